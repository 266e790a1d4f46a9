namespace Tinkerfield.Game.Weapons;

/// <summary>The base of a figure and its limbs.</summary>
public class tumbleRagdollObject : tumbleGameObject; // TODO
