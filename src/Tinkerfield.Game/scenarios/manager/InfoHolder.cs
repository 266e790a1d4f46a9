namespace Tinkerfield.Game.Scenarios;

/// <summary>The scenario settings that are saved with every level.</summary>
public sealed class InfoHolder : Behaviour
{
    public Dictionary<string, bool> isActiveInScene = [];
    public Dictionary<string, int> objectCost = [];
    public EnvironmentChooserManager.EnvironmentType environmentType;
    public string key = "";
}
