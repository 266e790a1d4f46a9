namespace Tinkerfield.Game.Weapons;

/// <summary>A saw blade, which does nothing until something spins or throws it.</summary>
public class object_CircularBlade : tumbleGameObject;
