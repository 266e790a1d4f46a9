/*
 * Drives an iterator from one yielded wait to the next. Advance runs it to its next yield, and
 * BeginWait notes the frame and the pass in which that happened. The scheduler's later passes call
 * ResumeIfDue, which calls Advance again once the phase fits and the wait is over. When the
 * iterator ends or throws, Advance stops the routine and at once advances those that waited for
 * it.
 */
namespace Tinkerfield.Engine.Timing;

/// <summary>Work that spans frames. It ends with its owner, and a handle to one that has ended is harmless.</summary>
[Transient]
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private List<Routine>? waiters;
    private bool isExecuting;
    private int waitingSinceFrame;
    private long waitingSincePass;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        owner.Forget(this);
        // A routine that stops itself is still inside MoveNext, so its iterator cannot be disposed
        // yet; Advance does that once the step has returned.
        if (!isExecuting)
            Release();
    }

    internal void ResumeIfDue(RoutinePhase phase, long pass, Timeline timeline)
    {
        if (!IsRunning || steps.Current.Phase != phase || waitingSincePass == pass)
            return;
        // The pass check alone would let a frame wait begun in a physics step of frame 7 end in
        // frame 7; this holds it until frame 8.
        if (phase == RoutinePhase.Frame && waitingSinceFrame == timeline.FrameCount)
            return;

        try
        {
            if (!steps.Current.IsOver(timeline))
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
            return;
        }

        Advance();
    }

    /// <summary>Runs to the next wait, or to the end and then on into whatever waited for that.</summary>
    internal void Advance()
    {
        var waits = MoveNext();
        if (!IsRunning)
        {
            Release();
            return;
        }

        if (waits)
        {
            BeginWait();
            return;
        }

        Stop();
        // Reached only when the iterator ends by itself or throws. After a Stop from elsewhere,
        // waiters go on in a later frame pass, when IsOver finds this routine ended.
        for (var i = 0; i < waiters?.Count; i++)
        {
            if (waiters[i].IsRunning)
                waiters[i].Advance();
        }
    }

    private bool MoveNext()
    {
        isExecuting = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            return false;
        }
        finally
        {
            isExecuting = false;
        }
    }

    private void BeginWait()
    {
        waitingSinceFrame = Clock.FrameCount;
        waitingSincePass = GameLoop.Current.Routines.Pass;
        if (steps.Current.Awaited is { IsRunning: true } awaited)
            (awaited.waiters ??= []).Add(this);
    }

    private void Release()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
    }
}
