namespace Tinkerfield.Game.Gadgets;

/// <summary>A beam made of as many segments as its length needs.</summary>
public class object_variableLength : tumbleGameObject; // TODO
