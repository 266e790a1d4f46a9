namespace Tinkerfield.Samples;

/// <summary>
/// Is there to be removed by a <see cref="DeleteComponent"/>, so that a load can be seen to leave it out.
/// </summary>
public sealed class DeletedComponent : Component;
