/*
 * Leads each activated behaviour from the first-frame queue into the queues of its recurring
 * hooks. Enlist starts an activation, and each run of a recurring hook first empties the
 * first-frame queue, so newcomers can join that same run.
 */
using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// Runs the per-frame and per-step hooks of activated behaviours, never before their first-frame hook.
/// </summary>
internal sealed class HookScheduler
{
    private readonly HookQueue firstFrame;
    private readonly HookQueue frame = new(static behaviour => behaviour.OnFrame(), HookSet.OnFrame);
    private readonly HookQueue lateFrame = new(static behaviour => behaviour.OnLateFrame(), HookSet.OnLateFrame);
    private readonly HookQueue physicsStep =
        new([MethodImpl(HotCode.AtOnce)] static (behaviour) => behaviour.OnPhysicsStep());
    private long lastTicket;

    public HookScheduler() => firstFrame = new(behaviour =>
    {
        // Both steps must precede the hook. If it disables the behaviour, Ticket becomes 0 and the
        // places just taken are void; places taken afterwards would bear 0 as well and count as
        // valid.
        behaviour.HadFirstFrame = true;
        JoinQueues(behaviour);
        behaviour.OnFirstFrame();
    });

    public void Enlist(Behaviour behaviour)
    {
        // Places from an earlier activation become void without a search: after ticket 7, a place
        // bearing 7 is dead once the behaviour holds 8. Listed is cleared with them, or Rejoin
        // would refuse new places.
        behaviour.Ticket = ++lastTicket;
        behaviour.Listed = HookSet.None;
        if (behaviour.HadFirstFrame)
            JoinQueues(behaviour);
        else
            firstFrame.Add(behaviour);
    }

    public void RunFirstFrames()
    {
        // A first-frame hook may activate further behaviours, which wait for the next pass, so
        // this repeats until none are left.
        while (!firstFrame.IsEmpty)
            firstFrame.RunOnce();
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    private void Run(HookQueue queue)
    {
        RunFirstFrames();
        queue.Run();
    }

    /// <summary>Puts a behaviour that skipped its frame hooks back in their queues, where it has left them.</summary>
    public void RejoinFrames(Behaviour behaviour)
    {
        frame.Rejoin(behaviour);
        lateFrame.Rejoin(behaviour);
    }

    private void JoinQueues(Behaviour behaviour)
    {
        // Skipping withholds only the frame places, which the SkipsFrames setter requests later;
        // physics steps go on.
        if (!behaviour.SkipsFrames)
            RejoinFrames(behaviour);
        if (behaviour.Profile.Has(HookSet.OnPhysicsStep))
            physicsStep.Add(behaviour);
    }
}
