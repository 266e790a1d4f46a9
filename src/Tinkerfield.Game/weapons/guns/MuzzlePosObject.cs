namespace Tinkerfield.Game.Weapons;

/// <summary>Marks the point at which shots leave a weapon.</summary>
public class MuzzlePosObject : Behaviour;
