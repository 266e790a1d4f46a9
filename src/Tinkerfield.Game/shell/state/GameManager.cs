/*
 * Starts the game and drives its states through the inherited state machine. OnCreated prepares
 * that machine, wakes the hidden windows and asks for the title screen; from then on the
 * ChangeStateTo methods, called directly or through the EventManager, lead to Request, and the
 * matching Enter and Exit routines switch the panels held here. Reloading the stage creates the
 * manager anew, which leads back to the title screen.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Starts the game, runs its states and holds the menus and panels that the states switch.</summary>
[HookOrder(100)] // Last: it enters the title screen as it is created, which needs the other managers.
public sealed partial class GameManager : StateBehaviour
{
    /// <summary>The name of the game's one scene.</summary>
    public const string SceneName = "Main";

    /// <summary>
    /// Width divided by height: 1280 by 1024 gives 1.25 and counts as narrow, while exactly 1.5
    /// does not.
    /// </summary>
    private const float NarrowAspect = 1.5f;
    private static readonly Vector2 NarrowReferenceResolution = new(1280, 1024);
    private static readonly Vector2 NarrowTitlePosition = new(2, 0);

    public static GameManager instance = null!;

    public SceneObject scenarioOptionsPanel = null!;
    public SceneObject optionsButton = null!;
    public SceneObject infoHolder = null!;
    public SceneObject ingameMenu = null!;
    public SceneObject optionsMenu = null!;
    public SceneObject challengesPanel = null!;
    public SceneObject challengesParent = null!;
    public SceneObject mainIngamePanel = null!;
    public SceneObject loadObjectsPanelParent = null!;
    public SceneObject languageMenu = null!;
    public SceneObject dialogBox = null!;
    public SceneObject textEntryBox = null!;
    public SceneObject colourPickerDialog = null!;
    public SceneObject itemShopParent = null!;
    public SceneObject colourPickerMenu = null!;
    public SceneObject titleScreenMenu = null!;
    public SceneObject socialAndHelpMenu = null!;
    public TutorialScript MainTutorial = null!;
    public SceneObject? lastMenu;
    public SimpleRuntimeEditor mainLandscapeSpline = null!;
    public Transform backgroundObjectsParent = null!;
    public Transform titleScreenObjects = null!;
    public ToggleGroup MainBuildToggleGroup = null!;
    public Canvas mainUIGroup = null!;
    public Material baseUIMaterial = null!;

    /// <summary>The state last asked for; <c>GetStateString</c> names it only once the old one has been left.</summary>
    public States currentState;

    /// <summary>
    /// Outlives the end of a scenario test only when that exit is part of a reset.
    /// </summary>
    public bool cloudScenarioLoaded;
    public Widget fadeOutImage = null!;
    /// <summary>
    /// Set by the fade routine itself and not cleared here, so the splash screen fades once for
    /// each manager.
    /// </summary>
    public bool startedFading;
    /// <summary>
    /// A copy of GameVariables.buildMode, refreshed each frame. Writing to it does not change the
    /// mode; SetBuildMode does.
    /// </summary>
    public bool IsBuildMode;

    /// <summary>
    /// The spelling of a name ties it to its handlers, as Options to Options_Enter and
    /// Options_Exit, so both must be renamed together.
    /// </summary>
    public enum States
    {
        Loading,
        Titlescreen,
        Tinkerfield,
        Options,
        LoadScenario,
        SaveScenario,
        Scenario,
        ScenarioTesting,
    }

    /// <summary>Whether the state in force, as against the one last asked for, is the scenario test.</summary>
    public bool IsTestingScenario => GetState() is States.ScenarioTesting;

    public void ChangeStateToTitleScreen() => Request(States.Titlescreen);

    public void ChangeStateToTinkerfield() => Request(States.Tinkerfield);

    public void ChangeStateToOptions() => Request(States.Options);

    public void ChangeStateToScenarioTest() => Request(States.ScenarioTesting);

    public void ChangeStateToSaveScenario() => Request(States.SaveScenario);

    public void ChangeStateToLoadScenario() => Request(States.LoadScenario);

    /// <summary>
    /// Accepts only SceneName, compared with case; for another name it logs an error and the
    /// current scene stays.
    /// </summary>
    public void LoadScene(string sceneToLoad)
    {
        if (sceneToLoad == SceneName)
            Stage.Reload();
        else
            Log.Error($"There is no scene named \"{sceneToLoad}\".");
    }

    protected override void OnCreated()
    {
        // Has to come before the first state change, which needs the machine to know the states.
        Initialize<States>();
        // A second copy has its scene object destroyed and stops here, so it neither requests a
        // state nor listens for events.
        if (!this.BecomeInstance(ref instance))
            return;

        WakeHiddenWindows();
        ItemShopManager.instance.LoadPurchasesFromSettings();
        ChangeStateToTitleScreen();
        // The event names are plain strings and must match the senders' letter for letter.
        EventManager.StartListening("Change State To Options", this, ChangeStateToOptions);
        EventManager.StartListening("Change State To Tinkerfield", this, ChangeStateToTinkerfield);
        EventManager.StartListening("Change State To ScenarioTesting", this, ChangeStateToScenarioTest);
        FitNarrowDisplay();
    }

    protected override void OnFrame()
    {
        if (!startedFading)
            StartRoutine(FadeOutSplashScreen());
        IsBuildMode = GameVariables.buildMode;
    }

    private void Request(States state)
    {
        // Both lines belong together: calling ChangeState directly would leave currentState naming
        // an older request.
        currentState = state;
        ChangeState(state);
    }

    /// <summary>Lets the creation hooks of the windows run, so that they register their instances.</summary>
    private void WakeHiddenWindows()
    {
        // Each window ends up hidden, even if it was shown in the scene.
        foreach (var window in new[] { dialogBox, textEntryBox, colourPickerDialog })
        {
            window.Active = true;
            window.Active = false;
        }
    }

    private void FitNarrowDisplay()
    {
        if (Display.Size.X / Display.Size.Y >= NarrowAspect)
            return;

        mainUIGroup.ReferenceSize = NarrowReferenceResolution;
        titleScreenObjects.Position = NarrowTitlePosition;
    }

    private IEnumerator<Wait> FadeOutSplashScreen()
    {
        startedFading = true;
        // Opacity falls by the frame's time, so the length of the fade does not depend on the
        // frame rate: at 0.02 a frame it takes about 50 frames.
        for (float alpha = 1; alpha > 0; alpha -= Clock.Delta)
        {
            fadeOutImage.Opacity = alpha;
            yield return Wait.Frame;
        }
    }
}
