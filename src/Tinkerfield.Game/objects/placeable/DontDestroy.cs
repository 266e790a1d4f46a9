namespace Tinkerfield.Game.Objects;

/// <summary>Marks a line that belongs to its object's template, so that the object's first frame keeps it.</summary>
public class DontDestroy : Behaviour;
