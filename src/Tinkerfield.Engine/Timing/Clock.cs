using System.Diagnostics.CodeAnalysis;

namespace Tinkerfield.Engine.Timing;

/// <summary>The game's time, in seconds. "Real" values ignore <see cref="Scale"/>.</summary>
public static class Clock
{
    /// <summary>Scaled time since the start; inside a physics step, the time that step reaches.</summary>
    public static float Time => (float)(InPhysicsStep ? Line.StepTime : Line.Time);

    /// <summary>Scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float Delta => Line.RunningStep ?? Line.Delta;

    public static float RealTime => (float)Line.RealTime;

    public static float RealDelta => Line.RealDelta;

    public static int FrameCount => Line.FrameCount;

    public static bool InPhysicsStep => Line.RunningStep is not null;

    /// <summary>Game seconds per real second; 0 stops physics and timed waits, but not frames.</summary>
    public static float Scale
    {
        get => Line.Scale;
        set => Line.Scale = value >= 0 && float.IsFinite(value) ? value : throw OutOfRange(value);
    }

    /// <summary>The length of a physics step. While it is above one second, no step is run.</summary>
    public static float Step
    {
        get => Line.Step;
        set => Line.Step = value > 0 ? value : throw OutOfRange(value);
    }

    /// <summary>The local date and time.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The clock is where the time is read.")]
    public static DateTime Now => GameLoop.Current.Settings.VirtualStart?.AddSeconds(Line.RealTime) ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>How much of the next physics step's time has already passed, 0 to 1.</summary>
    internal static float StepProgress => Maths.Clamp01((float)(Line.Time - Line.StepTime) / Line.Step);

    private static Timeline Line => GameLoop.Current.Timeline;

    private static ArgumentOutOfRangeException OutOfRange(float value) =>
        new(nameof(value), value, "Time cannot run so.");
}
