namespace Tinkerfield.Engine.Rendering;

/// <summary>A number of particles emitted at once, so many seconds into an emitter's run.</summary>
public readonly record struct Burst(float Time, int Count);
