namespace Tinkerfield.Engine.Timing;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private const double Rounding = 1e-6;

    private double Time { get; init; }

    private double RealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    /// <summary>The next frame, after its <c>OnFrame</c> hooks.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, when the picture is complete.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }

    internal Routine? Awaited { get; private init; }

    /// <summary>Scaled time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Time = GameLoop.Current.Timeline.Time + seconds };

    /// <summary>Unscaled time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealTime = GameLoop.Current.Timeline.RealTime + seconds };

    /// <summary>The moment another routine ends; one frame if it already has.</summary>
    public static Wait For(Routine? routine) => new() { Awaited = routine };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal bool IsOver(Timeline timeline) =>
        !(timeline.Time + Rounding < Time)
        && !(timeline.RealTime + Rounding < RealTime)
        && Awaited is not { IsRunning: true }
        && Condition?.Invoke() != false;
}
