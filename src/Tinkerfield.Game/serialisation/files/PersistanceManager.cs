namespace Tinkerfield.Game.Serialisation;

/// <summary>Saves and loads levels behind the loading screen, one operation at a time.</summary>
public sealed partial class PersistanceManager : Behaviour
{
    private const string QuickFile = "objects.dat";
    private const string ScenarioQuickFile = "objectsScenario.dat";

    /// <summary>Real seconds for the loading screen to appear before the work begins.</summary>
    private const float ShortWait = 0.2f, LongWait = 0.5f;

    public static PersistanceManager instance = null!;

    /// <summary>Slot N is element N - 1.</summary>
    public List<SceneObject> ScenarioSavesPanels = [];

    /// <inheritdoc cref="ScenarioSavesPanels"/>
    public List<SceneObject> ScenarioLoadPanels = [];

    public SceneObject currentScenarioInformation = null!;
    public InfoHolder infoHolder = null!;
    public SceneObject loadingScreen = null!;
    public Label loadingScreenText = null!;
    public Action<LevelLoader> OnLoad = null!;

    // The arguments of the last load.
    public bool startScenarioOnLoad;
    public bool isChallenge;
    public string scenarioKey = "";

    /// <summary>The last screen capture, which is still at full size while <see cref="newTex"/> is set.</summary>
    public Texture? ScreenTex;

    public bool newTex;
    public SceneObject mainMenu = null!;
    public bool saveInProgress;

    private readonly Queue<IEnumerator<Wait>> operations = [];

    public bool LoadingScreenIsActive => loadingScreen.Active;

    /// <summary>Whether a save or a load is running, or waiting for its turn.</summary>
    public bool IsBusy => operations.Count > 0;

    private static SceneObject BuildRoot => EnterBuildMode.instance.gameObjectParent;

    /// <summary>A test has a quick save of its own, because it reloads the other one when it ends.</summary>
    private static string QuickSaveName => GameManager.instance.IsTestingScenario ? ScenarioQuickFile : QuickFile;

    private ScenarioInfo CurrentRecord => currentScenarioInformation.Require<ScenarioInformation>().info;

    public void ShowLoadingScreen(string text)
    {
        loadingScreenText.Text = text;
        loadingScreen.Active = true;
        DialogBox.instance.OnTransitionEnd();
        Log.Info("loading screen active");
    }

    public void HideLoadingScreen()
    {
        loadingScreen.Active = false;
        Log.Info("loading screen inactive");
    }

    protected override void OnCreated()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        OnLoad = PostLoadProcessing;
        loadingScreenText = loadingScreen.GetInTree<Label>(includeInactive: true)!;
    }

    private static void Confirm(string question, Action yes) =>
        DialogBox.instance.ShowDialogBox(Texts.Get(question), DialogBox.DialogButtons.YesCancel, YesAction: yes);

    private void ReportFailure(string explanation)
    {
        HideLoadingScreen();
        DialogBox.instance.ShowDialogBox(
            $"{Texts.Get("DialogBox/SomethingWentWrong")}\n{Texts.Get(explanation)}", DialogBox.DialogButtons.OK);
    }

    /// <summary>Starts the operation now, or when those before it have ended.</summary>
    private void Enqueue(IEnumerator<Wait> operation)
    {
        operations.Enqueue(operation);
        if (operations.Count == 1)
            StartRoutine(RunOperations());
    }

    private IEnumerator<Wait> RunOperations()
    {
        for (; operations.TryPeek(out var next); operations.Dequeue())
            yield return Wait.For(StartRoutine(next));
    }
}
