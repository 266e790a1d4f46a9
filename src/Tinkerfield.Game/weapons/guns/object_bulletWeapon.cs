namespace Tinkerfield.Game.Weapons;

/// <summary>A gun.</summary>
public class object_bulletWeapon : tumbleToyObject; // TODO
