namespace Tinkerfield.Game.Scenarios;

/// <summary>Free building: a level with nothing to win or lose.</summary>
public sealed class TinkerfieldScenario : Scenario
{
    public override void SetupScenarioOptions() => ShowOptions("");

    public override bool ValidateScenario() => true;

    public override void StartScenario() => manager.ScenarioStatusPanel.Active = false;

    public override void HandleScenarioCompletion() { }

    public override void HandleScenarioFail() { }
}
