/*
 * Each release flips tapDetected: the first arms it and restarts the time, and a second while it
 * is armed raises Clicked and disarms it. OnFrame disarms it once the time has passed
 * doubleTapMaxTime, so that a late tap counts as a first one.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>On a text: turns a double tap into a click.</summary>
public sealed class TextOnClick : Behaviour
{
    public float doubleTapMaxTime = GameVariables.doubleTapThreshold;

    private float doubletapDelta;
    private bool tapDetected;

    public WidgetEvent Clicked => field ??= new(this);

    protected override void OnCreated() => Require<Widget>().PointerUp.Listen(this, Release);

    protected override void OnFrame()
    {
        if (!tapDetected)
            return;

        tapDetected = doubletapDelta <= doubleTapMaxTime;
        doubletapDelta += Clock.Delta;
    }

    private void Release()
    {
        doubletapDelta = 0;
        tapDetected = !tapDetected;
        if (!tapDetected)
            Clicked.Raise();
    }
}
