namespace Tinkerfield.Game.Shell;

/// <summary>Makes sure that an image which should have faded away is wholly transparent after a set time.</summary>
public sealed class CheckFadeOut : Behaviour
{
    /// <summary>In seconds.</summary>
    public float checkTime;

    public Widget image = null!;

    private float checkTimeDelta;

    protected override void OnCreated() => image.Enabled = true;

    protected override void OnFrame()
    {
        if (checkTimeDelta <= checkTime)
            checkTimeDelta += Clock.Delta;
        if (checkTimeDelta > checkTime && image.Opacity > 0)
            image.Opacity = 0;
    }
}
