namespace Tinkerfield.Game.Build;

/// <summary>Marks an arrow that points both ways.</summary>
public class twoWayDirectionArrow : Behaviour;
