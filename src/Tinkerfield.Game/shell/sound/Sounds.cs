namespace Tinkerfield.Game.Shell;

/// <summary>Marks the scene object that holds the sound manager.</summary>
public sealed class Sounds : Behaviour;
