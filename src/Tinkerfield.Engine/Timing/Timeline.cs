namespace Tinkerfield.Engine.Timing;

/// <summary>Counts one game's time and decides when a physics step is due.</summary>
internal sealed class Timeline
{
    /// <summary>A longer stall is forgotten rather than caught up on.</summary>
    private const double LongestFrame = 0.25;

    private const int MostStepsPerFrame = 16;

    /// <summary>A step longer than this means that physics is held, as it is during a load.</summary>
    private const float LongestStep = 1;

    private const double Rounding = 1e-6;

    private int stepsThisFrame;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>The time that physics has reached; never ahead of <see cref="Time"/>.</summary>
    public double StepTime { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public int FrameCount { get; private set; }

    public float Scale { get; set; } = 1;

    public float Step { get; set; } = 0.05f;

    /// <summary>The length of the step being run, or none between steps.</summary>
    public float? RunningStep { get; private set; }

    public void BeginFrame(double realSeconds)
    {
        var seconds = Math.Min(realSeconds, LongestFrame) * Scale;
        FrameCount++;
        RealTime += realSeconds;
        RealDelta = (float)realSeconds;
        Time += seconds;
        Delta = (float)seconds;
        stepsThisFrame = 0;
    }

    public bool TryBeginStep()
    {
        if (Step > LongestStep || stepsThisFrame == MostStepsPerFrame)
        {
            StepTime = Time;
            return false;
        }

        // Due within rounding counts as due: 0.05 as a float is a little more than three halves of a thirtieth.
        if (Scale == 0 || StepTime + Step > Time + Rounding)
            return false;

        stepsThisFrame++;
        StepTime = Math.Min(StepTime + Step, Time);
        RunningStep = Step;
        return true;
    }

    public void EndStep() => RunningStep = null;
}
