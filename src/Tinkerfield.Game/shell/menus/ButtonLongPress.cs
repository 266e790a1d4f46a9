/*
 * Starts a timer when the pointer goes down and lets it decide between two events. If the timer
 * runs out, OnLongPress sets held and raises LongPressed; a release before that stops the timer
 * and raises Clicked after a short delay. Leaving the widget stops the timer too.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>On a button or a label: tells a click from a long press.</summary>
public sealed class ButtonLongPress : Behaviour
{
    private const float ClickDelay = 0.02f;

    /// <summary>In seconds.</summary>
    public float holdTime = 1;

    public bool held;

    private Routine? pendingLongPress;

    public WidgetEvent Clicked => field ??= new(this);

    public WidgetEvent LongPressed => field ??= new(this);

    public void OnLongPress()
    {
        held = true;
        LongPressed.Raise();
    }

    protected override void OnCreated()
    {
        var widget = Require<Widget>();
        widget.PointerDown.Listen(this, Press);
        widget.PointerExit.Listen(this, CancelLongPress);
        widget.PointerUp.Listen(this, Release);
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Press()
    {
        held = false;
        CancelLongPress();
        pendingLongPress = StartRoutine(After(holdTime, OnLongPress));
    }

    private void CancelLongPress() => pendingLongPress?.Stop();

    private void Release()
    {
        CancelLongPress();
        // After a long press held is still true here, so one press cannot raise both events.
        if (!held)
            StartRoutine(After(ClickDelay, Clicked.Raise));
    }
}
