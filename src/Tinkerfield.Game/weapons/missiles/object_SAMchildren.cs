namespace Tinkerfield.Game.Weapons;

/// <summary>A part of a surface-to-air turret.</summary>
public class object_SAMchildren : tumbleGameObject;
