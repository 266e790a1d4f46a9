namespace Tinkerfield.Game.Scenarios;

/// <summary>A race through gates.</summary>
public sealed class RaceScenario : Scenario
{
    public static RaceScenario instance = null!;

    public int GetRacingGateDropdownValue(SceneObject gate) => 0; // TODO

    public void ShowAllRacingGates()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
