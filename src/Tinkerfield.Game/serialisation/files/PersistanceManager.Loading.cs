using LevelData = Tinkerfield.Game.Serialisation.LevelSerializer.LevelData;

namespace Tinkerfield.Game.Serialisation;

// A level is read and checked in full before anything in the open scene is touched.
public sealed partial class PersistanceManager
{
    /// <summary>Asks before the quick save replaces the scene, or says at once that there is none yet.</summary>
    public void LoadButton()
    {
        if (!DataFolder.Exists(QuickSaveName))
            DialogBox.Tell("DialogBox/NothingToLoad");
        else
        {
            DialogBox.instance.ShowDialogBox(
                DialogBox.BeforeReplacingTheScene("DialogBox/LoadAreYouSure"), DialogBox.DialogButtons.YesCancel,
                YesAction: RunLoadButton);
        }
    }

    public void RunLoadButton()
    {
        var isTesting = GameManager.instance.IsTestingScenario;
        if (isTesting && DataFolder.Exists(QuickSaveName))
            ScenarioManager.instance.RestartScenario();
        LoadFromFile(
            QuickSaveName, startScenarioOnLoad: false, scenarioKey: "", isChallenge: false,
            saveVersion: isTesting ? null : GameVariables.NoLoadedSave);
    }

    /// <summary>Loads a file of the data folder or, for a challenge, a packaged file.</summary>
    /// <param name="saveVersion">Whose rules the level plays by once it has loaded; none keeps those in force.</param>
    public void LoadFromFile(
        string fileName, bool startScenarioOnLoad, string scenarioKey, bool isChallenge, int? saveVersion = null)
    {
        Log.Info("Loading from file");
        Enqueue(Load(
            isChallenge ? "LoadingScreen/LoadingChallenge" : "LoadingScreen/Loading",
            LongWait,
            () => LevelSerializer.ReadObjectTreeFile(fileName, useStreamingAssets: isChallenge),
            Prepare));

        void Prepare()
        {
            (this.startScenarioOnLoad, this.scenarioKey) = (startScenarioOnLoad, scenarioKey);

            // A test's quick load does not change where its level came from.
            if (fileName != ScenarioQuickFile)
                GameVariables.challengeIsLoaded = this.isChallenge = isChallenge;
            GameVariables.loadedSaveSaveVersion = saveVersion ?? GameVariables.loadedSaveSaveVersion;
            if (isChallenge)
                GameVariables.lastSavedFile = fileName;
            RemoveExistingObjectsPreload();
            PreLoadProcessing(fileName);
        }
    }

    /// <summary>Whether a file of the data folder would load; if not, the player is told why.</summary>
    public bool CheckLoadable(string fileName) =>
        TryRead(() => LevelSerializer.ReadObjectTreeFile(fileName)) is not null;

    /// <summary>Restores the objects of the last save to memory; those placed since then stay.</summary>
    public void LoadFromMemory() => Enqueue(Load(
        "LoadingScreen/Loading",
        ShortWait,
        () => LevelSerializer.MemorySave ?? throw new InvalidDataException("No memory save data"),
        () => PreLoadProcessing("")));

    /// <summary>Takes the placed objects away as a reset does: nothing explodes, and no scenario is failed.</summary>
    public void RemoveExistingObjectsPreload()
    {
        TouchController.Instance.ClearSelections();
        UndoManager.instance.ClearUndo();
        foreach (var group in ConstructionManager.instance.constructionGroups.Where(group => group.Exists()).ToArray())
            ConstructionManager.instance.DeconstructConstructionGroup(group);

        var wasResetting = GameVariables.sceneIsResetting;
        GameVariables.sceneIsResetting = true;
        foreach (var placed in BuildRoot.Children.Where(child => !SaveGameManager.Instance.IsFixture(child)).Reverse())
            placed.DestroyNow();
        GameVariables.sceneIsResetting = wasResetting;
    }

    public void PreLoadProcessing(string fileName)
    {
        WorldManager.instance.PreLoadProcessing();
        ZoneManager.instance.PreLoadProcessing();
        RopeManager.instance.ClearAllRopes();
        ScenarioManager.instance.PreLoadProcessing();
        if (string.IsNullOrEmpty(scenarioKey))
            scenarioKey = infoHolder.key;
        Log.Info("pre-load processing");
        if (fileName != "" && fileName != CurrentRecord.shortNameNoSuffix)
        {
            foreach (var child in BuildRoot.Children)
                child.Get<tumbleGameObject>()?.hasBeenLoaded = false;
        }

        GameManager.SetBuildMode(true);
        SnapToObject.instance.ChangeStateTo(SnapToObject.States.SnappingOff);
    }

    public void PostLoadProcessing(LevelLoader loader)
    {
        try
        {
            SettleLoadedScene();
        }
        finally
        {
            if (startScenarioOnLoad)
                StartLoadedScenario();
            else
                ReturnToPlayer();
            if (!GameVariables.challengeIsResetting)
                AdvertisingManager.instance.ShowAdOnLoad();
            GameVariables.sceneIsResetting = false;
        }
    }

    private IEnumerator<Wait> Load(string caption, float wait, Func<byte[]> read, Action prepare)
    {
        ShowLoadingScreen(Texts.Get(caption));
        yield return Wait.RealSeconds(wait);
        if (TryRead(read) is not { } level)
        {
            GameVariables.sceneIsResetting = GameVariables.challengeIsResetting = false;
            LeaveLoadState();
            yield break;
        }

        prepare();
        LevelSerializer.LoadNow(level, dontDeleteExistingItems: true, showLoadingGUI: false, OnLoad);
        yield return Wait.Until(() => !LevelSerializer.IsDeserializing);
    }

    private LevelData? TryRead(Func<byte[]> read)
    {
        try
        {
            var level = LevelSerializer.ReadLevel(read());
            LevelLimits.Require(level.rootObject == BuildRoot.GetId(), "it does not hang from the build root");
            return level;
        }
        catch (FileNotFoundException missing)
        {
            Log.Info($"file doesn't exist: {Path.GetFileName(missing.FileName)}");
            ReportFailure("DialogBox/NothingToLoad");
        }
        catch (Exception failure)
        {
            Log.Warning($"error loading scenario: {failure.Message}");
            ReportFailure("DialogBox/NotLoaded");
        }

        return null;
    }

    private void SettleLoadedScene()
    {
        EventManager.TriggerEvent("Load");
        InfoPanel.instance.ClearInfoBox();
        TouchController.Instance.ClearSelections();
        CameraPositionSaver.instance.RestoreView();
        GameManager.SetBuildMode(true);
        EnvironmentChooserManager.instance.ChangeEnvironment(infoHolder.environmentType);
        GameManager.instance.mainIngamePanel.Active = true;
        EffectManager.instance.ResetEffects();
        ScenarioManager.instance.PostLoadProcessing();
        CreateRandomParallaxObjects.instance.SetPositionOnLoad();
        infoHolder.key = scenarioKey;
    }

    /// <summary>The test hides the loading screen when it has begun.</summary>
    private void StartLoadedScenario()
    {
        mainMenu.Active = false;
        startScenarioOnLoad = false;
        ScenarioManager.instance.scenarioCompletionPanel
            .GetInTree<RatingHandler>(includeInactive: true)?.canUploadRating = true;
        GameManager.instance.ChangeStateToScenarioTest();
    }

    private void ReturnToPlayer()
    {
        if (GameManager.instance.IsTestingScenario && GameVariables.buildMode)
            ScenarioManager.instance.triggerLateSwitchToBuildMode = true;
        ScenarioManager.instance.CloseAllScenarioWindows();
        HideLoadingScreen();
        LeaveLoadState();
    }

    /// <summary>That state has no build panels, so the player is not left in it.</summary>
    private static void LeaveLoadState()
    {
        if (GameManager.instance.currentState == GameManager.States.LoadScenario)
            GameManager.instance.ChangeStateToTinkerfield();
    }
}
