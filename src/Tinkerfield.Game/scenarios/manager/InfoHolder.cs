namespace Tinkerfield.Game.Scenarios;

/// <summary>The scenario settings that are saved with every level. Texts are kept exactly as they were typed.</summary>
public sealed class InfoHolder : Behaviour
{
    public ScenarioManager.ScenarioType currentScenarioType;
    public string ScenarioName = "";
    public int toyControllerSelectorDropdownValue;
    public string toyControllerSelectedUniqueID = "";
    public string bronzeTimer = "", silverTimer = "", goldTimer = "";
    public string scenarioInfo = "";
    public string altBronze = "", altSilver = "", altGold = "";
    public bool allowBuildMode;
    public string bronzeCollected = "", silverCollected = "", goldCollected = "";
    public string maxTime = "";
    public string maxMaterials = "";

    /// <summary>The scenario's key in the cloud; empty for a local one.</summary>
    public string key = "";
    public int parCount;
    public bool useCountdownTimer;
    public EnvironmentChooserManager.EnvironmentType environmentType;
    public Dictionary<string, bool> isActiveInScene = [];
    public Dictionary<string, int> objectCost = [];
}
