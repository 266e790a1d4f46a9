using System.Collections;

namespace Tinkerfield.Compat.Routines;

/// <summary>
/// A routine that may yield other routines, which run nested until they end, and results to wait on.
/// It follows a behaviour: while that is disabled the routine waits, and once it is gone the routine is cancelled.
/// </summary>
[Transient]
public sealed class VezavizRoutine
{
    private Behaviour? tracked;

    private VezavizRoutine(IEnumerator routine) => enumerator = routine;

    public event Action<VezavizRoutine>? Finished;

    public event Action<VezavizRoutine>? Cancelled;

    public IEnumerator enumerator { get; }

    /// <summary>True once the routine has ended, whether it ran out or was cancelled.</summary>
    public bool finished { get; private set; }

    /// <summary>Setting it ends the routine at its next step.</summary>
    public bool cancel { get; set; }

    public bool isTracking { get; private set; }

    public Behaviour? trackedObject
    {
        get => tracked;
        set => (tracked, isTracking) = (value, value.Exists());
    }

    /// <summary>True while the routine may not take a step.</summary>
    internal bool IsHeld => LevelSerializer.IsDeserializing || (isTracking && tracked.Exists() && !tracked.IsActive);

    /// <summary>True once the behaviour that it follows has been destroyed.</summary>
    internal bool HasLostOwner => isTracking && tracked.IsNone();

    public static VezavizRoutine Create(IEnumerator routine) => new(routine);

    /// <summary>Starts the routine, which runs at once to its first wait.</summary>
    public VezavizRoutine Run()
    {
        VezavizRoutineHelper.Current.Run(this);
        return this;
    }

    internal void Begin() => (enumerator as INotifyStartStop)?.Start();

    internal void End(bool wasCancelled)
    {
        if (finished)
            return;
        (finished, cancel) = (true, cancel || wasCancelled);
        (enumerator as INotifyStartStop)?.Stop();
        if (cancel)
            Cancelled?.Invoke(this);
        else
            Finished?.Invoke(this);
    }
}
