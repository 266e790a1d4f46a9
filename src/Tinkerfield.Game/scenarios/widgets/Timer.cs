namespace Tinkerfield.Game.Scenarios;

/// <summary>The clock of a test: a stopwatch or a countdown. Its label is what is compared and stored.</summary>
public sealed class Timer : Behaviour
{
    /// <summary>Raised in every frame in which a countdown stands at zero.</summary>
    public const string CountdownComplete = "Countdown Complete";

    private const int HundredthsPerSecond = 100;

    public bool countdownTimer;
    public bool m_startTimer;
    public Label m_timerLabel = null!;

    /// <summary>In hundredths of a second: elapsed on the stopwatch, remaining on the countdown.</summary>
    public float m_totalmiliseconds;
    public List<int> m_scores = [];

    private float startingSeconds;

    public int m_seconds => (int)m_totalmiliseconds / HundredthsPerSecond;

    /// <summary>The hundredths beyond the whole seconds.</summary>
    public int m_miliseconds => (int)m_totalmiliseconds % HundredthsPerSecond;

    public void Init(float p_startingSeconds)
    {
        startingSeconds = p_startingSeconds;
        Show(p_startingSeconds * HundredthsPerSecond, ':');
    }

    public void Reset() => Show(0, '.');

    /// <summary>Goes back to where the run began: the time limit, or zero.</summary>
    public void Rewind()
    {
        if (countdownTimer)
            Init(startingSeconds);
        else
            Reset();
    }

    public void PauseTimer(bool p_pause) => m_startTimer = !p_pause;

    public void StoreScore() => m_scores.Add((int)m_totalmiliseconds);

    protected override void OnFrame()
    {
        var elapsed = Clock.Delta * HundredthsPerSecond;
        if (m_startTimer && countdownTimer)
            Show(Math.Max(0, m_totalmiliseconds - elapsed), ':');
        else if (m_startTimer)
            Show(m_totalmiliseconds + elapsed, '.');

        if (countdownTimer && m_totalmiliseconds <= 0)
            EventManager.TriggerEvent(CountdownComplete);
    }

    private void Show(float hundredths, char separator)
    {
        m_totalmiliseconds = hundredths;
        m_timerLabel.Text = $"{m_seconds}{separator}{m_miliseconds:00}";
    }
}
