namespace Tinkerfield.Game.Weapons;

/// <summary>Marks a cannon's muzzle flash.</summary>
public class CannonFire : Behaviour;
