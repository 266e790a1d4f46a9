namespace Tinkerfield.Game.Vehicles;

/// <summary>Marks the scene object that stands for the AI as a whole. Each toy runs its own.</summary>
public class AIManager : Behaviour;
