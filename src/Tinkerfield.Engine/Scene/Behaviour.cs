using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>A component that takes part in frames and can run routines. The game is made of these.</summary>
public abstract partial class Behaviour : Switchable
{
    private List<Routine>? routines;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The frame hooks' queues in which this activation has a place, taken or waiting.</summary>
    internal HookSet Listed { get; set; }

    /// <summary>
    /// While true, <see cref="OnFrame"/> and <see cref="OnLateFrame"/> are not called. A behaviour that has nothing to
    /// do in them for a while says so, and leaves their queues until it has again, so that a scene of thousands does
    /// not call each of its objects twice a frame to no effect.
    /// </summary>
    protected internal bool SkipsFrames
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value && IsActivated && HadFirstFrame)
                GameLoop.Current.Hooks.RejoinFrames(this);
        }
    }

    /// <summary>
    /// Identifies the current activation; places in the hook queues that bear another ticket are void.
    /// </summary>
    internal long Ticket { get; set; }

    /// <summary>
    /// Runs a routine to its first wait. It goes on while this behaviour is disabled, and ends when the behaviour is
    /// destroyed or its object deactivated; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!CanOwnWork())
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        GameLoop.Current.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Run(Action<Behaviour> hook) =>
        Run(hook, [MethodImpl(HotCode.AtOnce)] static (component, call) => call((Behaviour)component));

    /// <summary>Once, before the behaviour's first frame and first physics step.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and the frame's routines.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>A pointer has been pressed on one of the object's colliders.</summary>
    protected internal virtual void OnTapped() { }

    /// <summary>The pointer that caused <see cref="OnTapped"/> has been released, wherever it now is.</summary>
    protected internal virtual void OnTapReleased() { }

    protected internal virtual void OnAppQuit() { }

    private protected override void ActivationChanged()
    {
        if (IsActivated)
            GameLoop.Current.Hooks.Enlist(this);
        else
            Ticket = 0;
    }

    private protected override void EndOwnedWork() => StopAllRoutines();
}
