namespace Tinkerfield.Game.Scenarios;

/// <summary>Edits and runs the scenario of a level.</summary>
public sealed class ScenarioManager : Behaviour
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

    public int CurrentMaterialCost { get; set; }

    public bool CheckMaterialCostIsBelowMax() => true; // TODO

    public void AddOrRemoveActiveScenarioObject(tumbleGameObject obj, bool add)
    {
        // TODO
    }

    public void CloseAllScenarioWindows()
    {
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
}
