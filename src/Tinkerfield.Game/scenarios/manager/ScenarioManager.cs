/*
 * Keeps the options, panels and running values of the scenario being edited or tested, and reaches
 * the rules of its type through currentScenario. Others find it through instance, which is set on
 * creation; the first frame then listens for saves and loads and selects the Tinkerfield type.
 * Scenario objects are kept in a list, and a count by name is rebuilt from it after each change
 * made through AddOrRemoveActiveScenarioObject. The material cost updates its own label whenever
 * it is set.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>Edits and runs the scenario of a level. This file holds its state and its controls.</summary>
public sealed partial class ScenarioManager : Behaviour
{
    /// <summary>
    /// Also the end of the text key Option/None, which the info panel looks up when no toy is
    /// selected.
    /// </summary>
    public const string noToyObjectForScenario = "None";
    public const string emptyToyObjectDropdown = "No toy objects...";

    /// <summary>
    /// Set in OnCreated, so it must not be used before then.
    /// </summary>
    public static ScenarioManager instance = null!;

    public TinkerfieldScenario tinkerfieldScenario = null!;
    public RaceScenario raceScenario = null!;
    public CollectionScenario collectionScenario = null!;
    public TransportScenario transportScenario = null!;
    public DestructionScenario destructionScenario = null!;
    public RagdollGolfScenario ragdollGolfScenario = null!;
    public Scenario currentScenario = null!;
    public ScenarioType currentScenarioType;

    // The options.
    public Dropdown scenarioTypeDropdown = null!, toyControllerSelectorDropdown = null!;
    public TextField scenarioName = null!, scenarioInfo = null!, maxTimeLimit = null!, maxMaterialLimit = null!;
    public Toggle allowBuildModeToggle = null!, useTimerToggle = null!;
    public SceneObject useTimerSpacer = null!, maxTimeLimitHolder = null!;
    public TextField bronzeTimer = null!, silverTimer = null!, goldTimer = null!;
    public Label altBronzeTextOption = null!, altSilverTextOption = null!, altGoldTextOption = null!;
    public TextField altBronzeInputOption = null!, altSilverInputOption = null!, altGoldInputOption = null!;
    public Label scenarioTechnicalDetails = null!;
    public bool useTimer;
    public bool allowBuildMode;
    /// <summary>
    /// Starts empty but not null, so it can be walked before any toy is added.
    /// </summary>
    public List<tumbleToyObject> toysInScene = [];
    public tumbleToyObject? selectedToyForScenario;

    // Their read-only copies, which a test shows.
    public Label scenarioNameInfo = null!, scenarioTypeInfo = null!, scenarioInfoInfo = null!;
    public Label toyControllerInfoText = null!, toyControllerInfoInput = null!;
    public Label bronzeTimerInfo = null!, silverTimerInfo = null!, goldTimerInfo = null!;
    public Label altBronzeTextInfo = null!, altSilverTextInfo = null!, altGoldTextInfo = null!;
    public Label altBronzeInputInfo = null!, altSilverInputInfo = null!, altGoldInputInfo = null!;
    public SceneObject maxTimeLimitInfoHolder = null!;
    public Label maxTimeLimitInfo = null!, maxMaterialLimitInfo = null!, scenarioTechnicalDetailsInfo = null!;
    public Label textTimeOrScoreToBeat = null!, inputTimeOrScoreToBeat = null!;

    public Template objectMarker = null!;
    public SceneObject objectMarkerParent = null!;

    /// <summary>0 stands for no limit.</summary>
    public int MaxMaterialCost;
    public Label MaterialCostText = null!;

    // Buttons that a test hides.
    public SceneObject? testScenarioButton, landScapeButton, zoneButton, sceneryButton, scenarioButton;
    public SceneObject? expandInfoPanelButton;

    public SceneObject scenarioOptionsPanel = null!, scenarioInfoPanel = null!, scenarioCompletionPanel = null!;
    public SceneObject saveScenarioPanel = null!, loadScenarioPanel = null!;
    public SceneObject uploadScenarioPanel = null!, cloudDownloadScenarioPanel = null!;
    public SceneObject loadUploadedScenarioPanel = null!, shortKeyShowPanel = null!;
    public SceneObject ScenarioStatusPanel = null!, additionalStatusPanel = null!, timerObject = null!;
    public SceneObject exitScenarioTestingButton = null!;
    public Label additionalStatus = null!;

    // The running test.
    public Timer timer = null!;
    /// <summary>
    /// Decides whether BeginRun shows the timer control. The clock itself is stopped there in
    /// either case.
    /// </summary>
    public bool requiresTimer;
    /// <summary>
    /// Asks OnLateFrame to begin the run again. It is cleared there in the same frame, whether or
    /// not it could be acted on.
    /// </summary>
    public bool triggerLateSwitchToBuildMode;

    /// <summary>The built-in challenge that is being played, and its best result.</summary>
    public string challengeString = "", bestString = "";

    /// <summary>The daily challenge's target.</summary>
    public string timeOrScoreToBeat = "";
    /// <summary>
    /// Tells how to read the target: true for a number of seconds, false for a score.
    /// </summary>
    public bool dailyChallengeIsTime;

    // The end panel.
    public Label raceCompletionText = null!, scenarioFinishInfo = null!, scenarioBestInfo = null!;
    public Label nextMedalText = null!;
    public Picture medalImage = null!;
    public Sprite noMedal = null!, bronzeMedal = null!, silverMedal = null!, goldMedal = null!, coinMedal = null!;

    /// <summary>
    /// Holds no object twice as long as objects are added through AddOrRemoveActiveScenarioObject.
    /// </summary>
    private readonly List<tumbleGameObject> _activeScenarioObjects = [];
    /// <summary>
    /// Derived from the list above and refilled in place, so a caller that keeps a reference sees
    /// the new counts.
    /// </summary>
    private readonly Dictionary<string, int> _activeScenarioObjectsDictionary = [];
    private int currentMaterialCost;

    /// <summary>
    /// The names serve as the dropdown's options and as the ends of text keys such as Option/Race,
    /// so renaming a member affects both.
    /// </summary>
    public enum ScenarioType { Tinkerfield, Race, Collection, Transport, Destruction, RagdollGolf }

    /// <summary>
    /// ChallengeResults stores a medal by its name and compares names when it reads one. An unknown
    /// name gives the first member, so noMedal must keep the value 0.
    /// </summary>
    public enum medals { noMedal, bronze, silver, gold }

    public Scenario CurrentScenario => currentScenario;

    /// <summary>
    /// Hands out the list itself. Whoever changes it directly must call
    /// RefreshActiveObjectsDictionary, or the counts by name fall behind.
    /// </summary>
    public List<tumbleGameObject> ActiveScenarioObjects => _activeScenarioObjects;

    /// <summary>How many scenario objects carry each name.</summary>
    public Dictionary<string, int> ActiveScenarioObjectsDictionary => _activeScenarioObjectsDictionary;

    /// <summary>
    /// May include objects that have gone since the last refresh, as only a refresh drops them.
    /// </summary>
    public int CountOfActiveScenarioObjects => _activeScenarioObjects.Count;

    public int CurrentMaterialCost
    {
        get => currentMaterialCost;
        set
        {
            // Stored first, because the check that picks the colour reads the field. A change of
            // MaxMaterialCost alone leaves the label as it was until the cost is set again.
            currentMaterialCost = value;
            MaterialCostText.Text = Texts.Format("Scenario/MaterialCost", value, MaxMaterialCost);
            MaterialCostText.Colour = CheckMaterialCostIsBelowMax() ? Theme.Text : Theme.Danger;
        }
    }

    private Scenario[] Scenarios =>
    [
        tinkerfieldScenario, raceScenario, collectionScenario, transportScenario, destructionScenario,
        ragdollGolfScenario,
    ];

    /// <summary>
    /// Reaching the limit is still allowed: with a limit of 100, a cost of 100 passes and 101 does
    /// not. With a limit of 0 every cost passes.
    /// </summary>
    public bool CheckMaterialCostIsBelowMax() => MaxMaterialCost == 0 || currentMaterialCost <= MaxMaterialCost;

    /// <summary>
    /// Adding a listed object or removing an unlisted one leaves the list as it is, but the refresh
    /// still runs and drops objects that have gone.
    /// </summary>
    public void AddOrRemoveActiveScenarioObject(tumbleGameObject obj, bool add)
    {
        if (!add)
            _activeScenarioObjects.Remove(obj);
        else if (!_activeScenarioObjects.Contains(obj))
            _activeScenarioObjects.Add(obj);
        RefreshActiveObjectsDictionary();
    }

    public void RefreshActiveObjectsDictionary()
    {
        // Must come before the count, which reads a name from each object that is left.
        _activeScenarioObjects.RemoveAll(listed => listed.IsNone());
        _activeScenarioObjectsDictionary.Clear();
        // Objects are grouped by the name the player sees, not by identity: two called Ball and
        // one called Cone give Ball 2 and Cone 1.
        foreach (var (name, count) in _activeScenarioObjects.CountBy(listed => Texts.ObjectName(listed.friendlyName)))
            _activeScenarioObjectsDictionary[name] = count;
    }

    /// <summary>
    /// Reaches each object below the parent, however deep, and only switches selection off.
    /// </summary>
    public void SetScenarioObjectsToNotSelectable()
    {
        foreach (var member in EnterBuildMode.instance.gameObjectParent.GetAllInTree<tumbleGameObject>())
            member.isSelectable = false;
    }

    /// <summary>
    /// Leaves the choice of windows to the current scenario, unlike CloseAllScenarioWindows, which
    /// hides a fixed set of panels.
    /// </summary>
    public void CloseAllScenarioOptionAndInfoWindows() => currentScenario.CloseScenarioWindows();

    /// <summary>
    /// Hides the panels without touching the game state, so a caller that needs another state must
    /// change it itself.
    /// </summary>
    public void CloseAllScenarioWindows()
    {
        SetActive(
            false, scenarioOptionsPanel, timerObject, scenarioInfoPanel, scenarioCompletionPanel, saveScenarioPanel,
            loadScenarioPanel, ScenarioStatusPanel, additionalStatusPanel);
        CloseSharingWindows();
    }

    public void ToggleNonScenarioButtons(bool showing) => SetActive(
        showing, testScenarioButton, landScapeButton, zoneButton, sceneryButton, scenarioButton,
        expandInfoPanelButton);

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        EventManager.StartListening("Save", this, OnSave);
        EventManager.StartListening("Load", this, OnLoad);
        // The options follow the order of the enum's values, so an option's position equals its
        // value: 0 is Tinkerfield and 1 is Race.
        scenarioTypeDropdown.SetOptions(Enum.GetNames<ScenarioType>());
        SelectType(ScenarioType.Tinkerfield);
    }

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject?> controls)
    {
        // A control that is null or has gone is skipped, which lets the optional buttons stay
        // unset.
        foreach (var control in controls)
            control.OrNone()?.Active = active;
    }
}
