namespace Tinkerfield.Game.Objects;

/// <summary>Marks an object that a load leaves alone: it is neither removed nor counted.</summary>
public class IgnoreShapeCounter : Behaviour;
