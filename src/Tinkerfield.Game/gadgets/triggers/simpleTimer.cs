namespace Tinkerfield.Game.Gadgets;

/// <summary>Counts the time that it is given, and calls back whenever its delay has passed.</summary>
public sealed class simpleTimer(float timerDelay, simpleTimer.PerformAction performAction, bool timerOn)
{
    private float timerDelta;

    public delegate void PerformAction();

    public bool TimerOn { get; set; } = timerOn;

    public float TimerDelay { get; set; } = timerDelay;

    public void RunTimer(float deltaTime)
    {
        if (!TimerOn)
            return;

        timerDelta += deltaTime;
        if (timerDelta <= TimerDelay)
            return;
        performAction();
        ResetTimer();
    }

    public void ResetTimer() => timerDelta = 0;
}
