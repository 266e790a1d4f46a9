namespace Tinkerfield.Game.Weapons;

/// <summary>Marks the seat of a drivable toy.</summary>
public sealed class component_Seat : Behaviour;
