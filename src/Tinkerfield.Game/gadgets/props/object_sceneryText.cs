namespace Tinkerfield.Game.Gadgets;

/// <summary>A text that stands in the world.</summary>
public class object_sceneryText : tumbleGameObject; // TODO
