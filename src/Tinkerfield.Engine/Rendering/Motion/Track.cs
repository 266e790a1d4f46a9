using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// The recent movement of one thing, from which it is drawn between game frames. At the end of each frame the part of
/// its last physics step that the clock has not reached yet is taken back; drawing blends the last two such poses.
/// It is kept in place in whatever it tracks, as thousands of them are sampled several times a frame.
/// </summary>
internal struct Track
{
    /// <summary>A move counts as sudden when it is this many times longer than the one before.</summary>
    private const float SuddenFactor = 4;

    /// <summary>Bodies can be flung from rest, so in a physics step only a far longer move is a teleport.</summary>
    private const float StepJumpFactor = 10;

    /// <summary>For how many frames a frame without a physics step tells what follows the steps.</summary>
    private const int EvidenceFrames = 3;

    private Placement latest;
    private Placement stepChange;
    private Placement shown;
    private Placement shownChange;
    private float lastStepDistance;
    private float lastFrameDistance;
    private bool movedAfterSteps;
    private bool movedWithoutSteps;

    public bool IsStarted { get; private set; }

    /// <summary>Whether the thing teleported just before the latest sample.</summary>
    public bool HasJumped { get; private set; }

    public readonly bool IsMoving => shownChange != default || shown != latest;

    /// <summary>Whether sampling the latest pose again, in any phase, would leave the track as it is.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>Forgets the past: the thing appears at its next pose without travelling there.</summary>
    public void Restart() => IsStarted = IsAtRest = false;

    public readonly Placement At(float progress) => shown.Plus(shownChange, progress - 1);

    [MethodImpl(HotCode.AtOnce)]
    public void Sample(in Placement pose, in Moment moment)
    {
        var change = pose == latest ? default : pose.Since(latest);
        Record(pose, change, change.Anchor.Length(), moment);
    }

    /// <summary>Samples the latest pose again, as when the thing is known not to have moved since.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public void Resample(in Moment moment) => Record(latest, default, 0, moment);

    [MethodImpl(HotCode.AtOnce)]
    private void Record(in Placement pose, Placement change, float distance, in Moment moment)
    {
        HasJumped = IsStarted && IsJump(distance, moment);
        if (!IsStarted || HasJumped || pose.IsMirrored != latest.IsMirrored || (moment.IsCut && distance > 0))
        {
            (shown, stepChange, change) = (pose, default, default);
            IsStarted = true;
        }

        latest = pose;
        if (moment.Phase == Phase.AfterStep)
            (stepChange, lastStepDistance) = (change, distance);
        else if (moment.Phase == Phase.EndOfFrame)
            FinishFrame(change, distance, moment);

        IsAtRest = !HasJumped && !IsMoving && stepChange == default && lastStepDistance == 0 && lastFrameDistance == 0
            && !movedAfterSteps && !movedWithoutSteps;
    }

    private readonly bool IsJump(float distance, in Moment moment) => moment.Phase == Phase.AfterStep
        ? distance > moment.JumpDistance * StepJumpFactor + lastStepDistance * SuddenFactor
        : distance > moment.JumpDistance + lastFrameDistance * SuddenFactor;

    [MethodImpl(HotCode.AtOnce)]
    private void FinishFrame(in Placement change, float distance, in Moment moment)
    {
        bool moved = change != default;
        if (moment.Steps == 0)
        {
            movedWithoutSteps = moved;
        }
        else
        {
            if (moved && FollowsSteps(moment))
                stepChange = stepChange.Plus(change, 1f / moment.Steps);
            movedAfterSteps = moved;
        }

        if (moment.Steps > 0 || distance > 0 || !movedAfterSteps)
            lastFrameDistance = distance;

        var pose = latest.Plus(stepChange, moment.StepProgress - 1);
        shownChange = pose == shown ? default : pose.Since(shown);
        shown = pose;
    }

    // A marker or a rope line that copies a body's position in every frame moves only in frames with a physics step.
    private readonly bool FollowsSteps(in Moment moment) =>
        movedAfterSteps && !movedWithoutSteps && moment.FramesSinceStepless <= EvidenceFrames;
}
