using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Knows the enabled cameras and visuals, and records how they move so that they can be drawn smoothly.
/// </summary>
internal sealed class RenderSystem : LoopSystem, IStageRunner
{
    /// <summary>A sudden move longer than this share of the camera's half-height is a teleport.</summary>
    private const float JumpShare = 0.2f;
    private const float JumpWithoutCamera = 3;

    /// <summary>Visuals that a thread samples at least in one go, so that handing them over pays.</summary>
    private const int SharedBlock = 128;

    private readonly List<Visual> visuals = [];

    /// <summary>
    /// The visuals that a sample may change: those that moved, have not settled or sample more than their own pose.
    /// A settled one comes back when its transform or an ancestor's moves, or when it starts afresh.
    /// </summary>
    private readonly List<Visual> restless = [];

    /// <summary>The visuals that animate by themselves at the end of each frame.</summary>
    private readonly List<Visual> advancing = [];

    private readonly DrawList drawList = new();
    private int stepsThisFrame;
    private int framesSinceStepless;
    private Moment sharedMoment;

    /// <summary>
    /// What became of each visual of <see cref="restless"/> in a sample shared among the workers, while
    /// <see cref="isMarked"/>: the first <see cref="markedCount"/>.
    /// </summary>
    private SampleMark[] marks = [];

    private bool isMarked;
    private int markedCount;

    /// <summary>Whether this keeps the physics workers watching for the next shared sample.</summary>
    private bool holdsWorkers;

    /// <summary>Whether a visual has moved, started afresh or come since the last sample of them all.</summary>
    private bool changedSinceSample = true;

    /// <summary>How many of the visuals sample more than their own pose.</summary>
    private int selfSampling;

    public List<Camera> Cameras { get; } = [];

    /// <summary>The progress of the frame being drawn; none while things are drawn exactly where they are.</summary>
    public float? Progress { get; set; }

    /// <summary>How many visuals have been created; their number settles ties in the drawing order.</summary>
    public int Created { get; set; }

    /// <summary>From how many visuals on the samples are shared among the physics workers.</summary>
    internal int ShareSamplesFrom { get; set; } = 2048;

    /// <summary>Whether the sample before a step is left out when nothing has moved since the last one.</summary>
    internal bool SkipsStillSamples { get; set; } = true;

    public void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        if (visual.Advances)
        {
            visual.AdvanceSlot = advancing.Count;
            advancing.Add(visual);
        }

        if (!visual.SamplesOnlyItsPose)
            selfSampling++;
        Unsettle(visual);
    }

    /// <summary>A removed visual leaves the list of those sampled after the next sample.</summary>
    public void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
        visual.Slot = -1;
        if (!visual.SamplesOnlyItsPose)
            selfSampling--;
        if (visual.Advances)
        {
            var lastAdvancing = advancing[^1];
            advancing[lastAdvancing.AdvanceSlot = visual.AdvanceSlot] = lastAdvancing;
            advancing.RemoveAt(advancing.Count - 1);
        }
    }

    /// <summary>Lists the visual for samples again, as when it has moved.</summary>
    public void Unsettle(Visual visual)
    {
        changedSinceSample = true;
        if (visual.IsRestless)
            return;

        visual.IsRestless = true;
        restless.Add(visual);
    }

    /// <summary>
    /// Runs on any thread: a visual already listed for samples has moved. Many threads may, and the flag is only
    /// read first, so that they do not take its line from one another once it is set.
    /// </summary>
    public void NoteChange()
    {
        if (!Volatile.Read(ref changedSinceSample))
            Volatile.Write(ref changedSinceSample, true);
    }

    public Camera? CameraFor(Texture? target)
    {
        foreach (var camera in Cameras)
        {
            if (camera.TargetTexture == target)
                return camera;
        }
        return null;
    }

    public void DrawView(Camera camera, SKCanvas canvas, SKRect target)
    {
        var (centre, halfHeight) = camera.ViewAt(Progress);
        var painter = Painter.Rent(canvas, target, centre, halfHeight, Progress);
        try
        {
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
            drawList.Draw(visuals, painter);
        }
        finally
        {
            painter.Return();
        }
    }

    protected internal override void BeforeStep()
    {
        HoldWorkers();
        Sample(Phase.BeforeStep);
    }

    protected internal override void AfterStep()
    {
        stepsThisFrame++;
        Sample(Phase.AfterStep);
        LetWorkersGo();
    }

    protected internal override void ReadInput() => HoldWorkers();

    /// <summary>A frame cut short leaves the workers held no longer than the game.</summary>
    public override void Dispose()
    {
        LetWorkersGo();
        base.Dispose();
    }

    protected internal override void FinishFrame()
    {
        framesSinceStepless = stepsThisFrame == 0 ? 0 : framesSinceStepless + 1;
        Sample(Phase.EndOfFrame);
        LetWorkersGo();
        stepsThisFrame = 0;

        // Backwards, because a visual may remove itself.
        for (int i = advancing.Count - 1; i >= 0; i--)
        {
            if (i < advancing.Count)
                advancing[i].Advance(Clock.Delta);
        }
    }

    /// <summary>
    /// Wakes the physics workers as a step or the rest of a frame begins, when its sample is to be shared among them,
    /// and keeps them watching until it is: the steps and hooks before it would otherwise let them go back to sleep,
    /// and the sample would then wait for them to wake, or be left to this thread.
    /// </summary>
    private void HoldWorkers()
    {
        if (!holdsWorkers && restless.Count >= ShareSamplesFrom)
            holdsWorkers = WorkerPool.Shared.Threads > 0 && WorkerPool.Shared.Wake();
    }

    private void LetWorkersGo()
    {
        if (holdsWorkers)
            WorkerPool.Shared.Rest();
        holdsWorkers = false;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Sample(Phase phase)
    {
        var main = CameraFor(null);
        float jump = main.IsNone() ? JumpWithoutCamera : main.HalfHeight * JumpShare;
        var moment = new Moment(phase, stepsThisFrame, framesSinceStepless, Clock.StepProgress, jump);
        foreach (var camera in Cameras)
            camera.Sample(moment);

        // When the view cuts to another place, the backdrop that moves with it must not glide after it.
        moment = moment with { IsCut = main.Exists() && main.HasJumped };

        // A step follows the sample of the last step or frame, and what nothing has moved since would be sampled
        // again to no effect: the step's own sample comes next and overwrites all that this one would note.
        if (phase == Phase.BeforeStep && !changedSinceSample && SkipsStillSamples)
        {
            SampleSelfSampling(moment);
            return;
        }

        changedSinceSample = false;
        isMarked = restless.Count >= ShareSamplesFrom && TryShare(moment);
        if (!isMarked)
        {
            for (var i = 0; i < restless.Count; i++)
            {
                if (restless[i].Slot >= 0)
                    restless[i].Sample(moment);
            }
        }

        // Once a frame is enough: a visual that settles in a step is sampled to no effect until the frame ends.
        if (phase == Phase.EndOfFrame)
            Settle();
    }

    [MethodImpl(HotCode.AtOnce)]
    private void SampleSelfSampling(in Moment moment)
    {
        if (selfSampling == 0)
            return;

        for (var i = 0; i < restless.Count; i++)
        {
            if (restless[i] is { Slot: >= 0, SamplesOnlyItsPose: false } visual)
                visual.Sample(moment);
        }
    }

    /// <summary>Lets off the list what was removed, and what another sample would leave as it is.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void Settle()
    {
        // Through a span, and only where a visual moves up: a list's stores each check the visual's type.
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(restless);
        for (var i = 0; i < all.Length; i++)
        {
            var visual = all[i];
            var mark = isMarked && i < markedCount ? marks[i] : SampleMark.Left;
            if (mark is SampleMark.Gone or SampleMark.Settled
                || (mark is SampleMark.Left or SampleMark.Lonely && (visual.Slot < 0 || visual.IsSettled)))
                visual.IsRestless = false;
            else
            {
                if (kept != i)
                    all[kept] = visual;
                kept++;
            }
        }

        restless.RemoveRange(kept, restless.Count - kept);
        isMarked = false;
    }

    /// <summary>
    /// Samples on all the physics workers those visuals that record only their own pose and whose poses are known,
    /// and notes which of them have settled at the end of a frame; then here, in order, those whose poses must first
    /// be worked out, and last those that sample more. Each visual writes only itself, and the workers only read poses
    /// that others keep, so the result does not depend on which thread sampled which.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private bool TryShare(in Moment moment)
    {
        var pool = WorkerPool.Shared;
        if (pool.Threads == 0)
            return false;

        markedCount = restless.Count;
        if (marks.Length < markedCount)
            marks = new SampleMark[Math.Max(markedCount, 2 * marks.Length)];
        sharedMoment = moment;
        if (!pool.TryRunAlone(this, markedCount, SharedBlock, pool.Threads + 1))
            ((IStageRunner)this).RunStage(0, 0, markedCount, 0);

        for (var i = 0; i < markedCount; i++)
        {
            if (marks[i] == SampleMark.Left && restless[i].PrepareSample())
                restless[i].Sample(moment);
        }

        for (var i = 0; i < markedCount; i++)
        {
            if (marks[i] == SampleMark.Lonely)
                restless[i].Sample(moment);
        }

        return true;
    }

    [MethodImpl(HotCode.AtOnce)]
    void IStageRunner.RunStage(int stage, int start, int end, int worker)
    {
        var visuals = CollectionsMarshal.AsSpan(restless);
        var settles = sharedMoment.Phase == Phase.EndOfFrame;
        for (int i = start; i < end; i++)
        {
            var visual = visuals[i];
            marks[i] = visual.Slot < 0 ? SampleMark.Gone
                : !visual.SamplesOnlyItsPose ? SampleMark.Lonely
                : !visual.TrySampleAside(sharedMoment) ? SampleMark.Left
                : settles && visual.IsSettled ? SampleMark.Settled
                : SampleMark.Sampled;
        }
    }

    /// <summary>What a shared sample did with a visual.</summary>
    private enum SampleMark : byte
    {
        /// <summary>It is no longer drawn.</summary>
        Gone,

        Sampled,

        /// <summary>Sampled, and another sample would leave it as it is.</summary>
        Settled,

        /// <summary>Its pose must be worked out, on this thread.</summary>
        Left,

        /// <summary>It samples more than its own pose, on this thread.</summary>
        Lonely,
    }
}
