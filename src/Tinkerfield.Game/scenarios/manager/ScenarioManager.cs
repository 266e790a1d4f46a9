namespace Tinkerfield.Game.Scenarios;

/// <summary>Edits and runs the scenario of a level.</summary>
public sealed partial class ScenarioManager : Behaviour
{
    public static ScenarioManager instance = null!;

    public Scenario currentScenario = null!;
    public RaceScenario raceScenario = null!;
    public tumbleToyObject? selectedToyForScenario;
    public Template objectMarker = null!;
    public SceneObject objectMarkerParent = null!;
    public bool allowBuildMode;
    public SceneObject loadScenarioPanel = null!;
    public SceneObject saveScenarioPanel = null!;
    public SceneObject scenarioInfoPanel = null!;
    public SceneObject scenarioCompletionPanel = null!;
    public SceneObject exitScenarioTestingButton = null!;

    public SceneObject shortKeyShowPanel = null!;
    public TextField scenarioName = null!;
    public TextField scenarioInfo = null!;
    public ScenarioType currentScenarioType;
    public bool triggerLateSwitchToBuildMode;

    public enum ScenarioType { Tinkerfield, Race, Collection, Transport, Destruction, RagdollGolf }

    public int CurrentMaterialCost { get; set; }

    public bool CheckMaterialCostIsBelowMax() => true; // TODO

    public void AddOrRemoveActiveScenarioObject(tumbleGameObject obj, bool add)
    {
        // TODO
    }

    public void CloseAllScenarioWindows()
    {
        saveScenarioPanel.Active = loadScenarioPanel.Active = false;
        CloseSharingWindows();
        // TODO
    }

    public void ToggleNonScenarioButtons(bool showing)
    {
        // TODO
    }

    public void SetupScenario()
    {
        // TODO
    }

    public void InitScenario()
    {
        // TODO
    }

    public void EndScenario()
    {
        // TODO
    }

    public void PlayAgain()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;

    public void PreLoadProcessing()
    {
        // TODO
    }

    public void PostLoadProcessing()
    {
        // TODO
    }

    public void RestartScenario()
    {
        // TODO
    }
}
