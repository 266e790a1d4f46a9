namespace Tinkerfield.Game.Weapons;

/// <summary>Marks an object as a gun.</summary>
public class component_gun : component_base;
