namespace Tinkerfield.Compat.Markers;

/// <summary>A marker that a scene can carry; it has no behaviour of its own.</summary>
public sealed class SceneIndex : Behaviour;
