namespace Tinkerfield.Game.Weapons;

/// <summary>Switches slow motion on and off.</summary>
public sealed class SlowMotion : Behaviour
{
    public static SlowMotion instance = null!;

    public void ToggleSlowMo()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
