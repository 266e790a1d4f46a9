namespace Tinkerfield.Compat.Markers;

/// <summary>A marker without behaviour, which a scene of standalone ropes may carry.</summary>
public sealed class Drag : Behaviour;
