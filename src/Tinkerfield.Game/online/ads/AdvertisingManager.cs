namespace Tinkerfield.Game.Online;

/// <summary>Shows video advertisements.</summary>
public sealed class AdvertisingManager : Behaviour
{
    public static AdvertisingManager instance = null!;

    public void PlayVideoAdvert()
    {
        // TODO
    }

    public void ShowAdOnReset()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;

    public void ShowAdOnLoad()
    {
        // TODO
    }
}
