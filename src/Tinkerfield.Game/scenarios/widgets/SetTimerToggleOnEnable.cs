namespace Tinkerfield.Game.Scenarios;

/// <summary>Marks the toggle that gives a scenario a countdown.</summary>
public sealed class SetTimerToggleOnEnable : Behaviour;
