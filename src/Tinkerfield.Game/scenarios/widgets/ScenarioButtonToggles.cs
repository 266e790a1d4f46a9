namespace Tinkerfield.Game.Scenarios;

/// <summary>Marks the button that opens the scenario options.</summary>
public sealed class ScenarioButtonToggles : Behaviour;
