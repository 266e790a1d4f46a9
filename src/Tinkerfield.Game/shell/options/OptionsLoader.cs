namespace Tinkerfield.Game.Shell;

/// <summary>Marks the options menu.</summary>
public sealed class OptionsLoader : Behaviour;
