namespace Tinkerfield.Compat.Markers;

/// <summary>A marker that a save panel can carry; it has no behaviour of its own.</summary>
public sealed class OnSavePanelDisable : Behaviour;
