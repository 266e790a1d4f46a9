namespace Tinkerfield.Engine.Rendering;

/// <summary>The circumstances in which poses are being recorded.</summary>
/// <param name="Steps">Physics steps taken so far in this frame.</param>
/// <param name="FramesSinceStepless">Frames since the last one without a physics step.</param>
/// <param name="StepProgress">How much of the next physics step's time has already passed, 0 to 1.</param>
/// <param name="JumpDistance">A sudden move longer than this is a teleport.</param>
/// <param name="IsCut">The camera has teleported.</param>
internal readonly record struct Moment(
    Phase Phase, int Steps, int FramesSinceStepless, float StepProgress, float JumpDistance, bool IsCut = false);
