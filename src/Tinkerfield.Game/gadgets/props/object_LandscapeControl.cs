namespace Tinkerfield.Game.Gadgets;

/// <summary>A handle of a landscape, with no rules of its own.</summary>
public class object_LandscapeControl : tumbleGameObject;
