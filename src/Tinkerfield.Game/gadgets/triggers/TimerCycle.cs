/*
 * Runs a delay timer and a duration timer in turn, raising the colour's start event when the first
 * ends and its stop event when the second does. The owner keeps the settings and hands them to Run
 * on each frame, so a changed time reaches the timers at the next call. If repeats() is true at
 * the end, the delay is switched on again.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>One colour of a timer gadget: it waits, starts its machines, waits again and stops them.</summary>
internal sealed class TimerCycle
{
    private readonly tumbleToyObject owner;
    private readonly Func<bool> repeats;

    public TimerCycle(tumbleToyObject owner, ActionButtonConnector.ButtonColor colour, Func<bool> repeats)
    {
        (this.owner, Colour, this.repeats) = (owner, colour, repeats);
        Delay = new simpleTimer(0, DelayTimerComplete, timerOn: true);
        Duration = new simpleTimer(0, TimerComplete, timerOn: false);
    }

    public ActionButtonConnector.ButtonColor Colour { get; }

    public simpleTimer Delay { get; }

    public simpleTimer Duration { get; }

    public void Run(bool isOn, float delay, float duration)
    {
        if (!isOn)
            return;
        (Delay.TimerDelay, Duration.TimerDelay) = (delay, duration);
        Delay.RunTimer(Clock.Delta);
        Duration.RunTimer(Clock.Delta);
    }

    public void Toggle(ref bool isOn)
    {
        isOn = !isOn;
        if (!isOn)
        {
            // Switching off goes through the normal ending, so machines that are running get their
            // stop event.
            TimerComplete();
            return;
        }

        Delay.ResetTimer();
        Duration.ResetTimer();
    }

    /// <summary>Lets a cycle that has run out start again.</summary>
    public void Resume(bool isRepeating) => Delay.TimerOn |= isRepeating && !Duration.TimerOn;

    private void DelayTimerComplete()
    {
        (Delay.TimerOn, Duration.TimerOn) = (false, true);
        EventManager.TriggerEvent(owner.Channel(Colour));
    }

    private void TimerComplete()
    {
        // This must come before Resume, which does nothing while the duration timer is on.
        Duration.TimerOn = false;
        Resume(repeats());
        EventManager.TriggerEvent(owner.Channel(Colour) + TriggerChannels.Stop);
    }
}
