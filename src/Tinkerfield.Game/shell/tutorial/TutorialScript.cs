namespace Tinkerfield.Game.Shell;

/// <summary>One page of a tutorial.</summary>
public sealed class TutorialScript : Behaviour; // TODO
