namespace Tinkerfield.Game.Vehicles;

/// <summary>One behaviour that an AI can be given.</summary>
public abstract class BaseAIScript : Behaviour; // TODO
