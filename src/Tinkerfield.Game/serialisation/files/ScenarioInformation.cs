namespace Tinkerfield.Game.Serialisation;

/// <summary>Holds the record of the scenario that is open.</summary>
public sealed class ScenarioInformation : Behaviour
{
    public ScenarioInfo info = new();

    // Copies, for display.
    public string? name;
    public string? key;

    protected override void OnFrame() => (name, key) = (info.scenarioName, info.key);
}
