namespace Tinkerfield.Game.Gadgets;

/// <summary>A barrel, which is a placed object and no more.</summary>
public class object_barrel : tumbleGameObject;
