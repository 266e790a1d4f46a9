namespace Tinkerfield.Compat.Markers;

/// <summary>Has no behaviour; a scene that carries it still loads.</summary>
public sealed class demoGUI : Component;
