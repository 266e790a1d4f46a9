namespace Tinkerfield.Engine.Timing;

/// <summary>Resumes waiting routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    /// <summary>Counts calls of <see cref="Resume"/>, so that a wait never ends in the pass that began it.</summary>
    public long Pass { get; private set; }

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(RoutinePhase phase)
    {
        Pass++;
        var timeline = GameLoop.Current.Timeline;
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(phase, Pass, timeline);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
