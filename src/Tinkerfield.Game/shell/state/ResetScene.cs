namespace Tinkerfield.Game.Shell;

/// <summary>Clears the sandbox by reloading the scene, or replays the scenario that is being tested.</summary>
public sealed class ResetScene : Behaviour
{
    /// <summary>Seconds for the loading screen to appear before the work begins.</summary>
    private const float LoadingScreenDelay = 0.2f;

    public static ResetScene instance = null!;

    /// <summary>
    /// Asks first, in the words of what the reset will do: replay the test, which keeps the level as it was saved,
    /// or clear the scene for the title screen.
    /// </summary>
    public void LoadResetScene() => Confirm(GameManager.instance.IsTestingScenario
        ? Texts.Get("DialogBox/AreYouSureRestart")
        : DialogBox.BeforeReplacingTheScene("DialogBox/AreYouSureReset"));

    /// <summary>The same reset, asked for in the words of the menu's way back to the title screen.</summary>
    public void LoadLeaveToTitleScreen() => Confirm(DialogBox.BeforeReplacingTheScene("DialogBox/AreYouSureLeave"));

    private void Confirm(string question) => DialogBox.instance.ShowDialogBox(
        question, DialogBox.DialogButtons.YesCancel, PerformResetScene, PerformResetScene, null);

    public void PerformResetScene() => StartRoutine(Reset());

    protected override void OnCreated()
    {
        this.BecomeInstance(ref instance);
        GameVariables.sceneIsResetting = false;
    }

    protected override void OnFirstFrame()
    {
        if (PersistanceManager.instance.LoadingScreenIsActive)
            PersistanceManager.instance.HideLoadingScreen();
    }

    private static IEnumerator<Wait> Reset()
    {
        PersistanceManager.instance.ShowLoadingScreen(Texts.Get("LoadingScreen/Resetting"));
        PerformanceManager.instance.ResetToNormalState();
        if (GameManager.instance.IsTestingScenario)
        {
            GameVariables.challengeIsResetting = true;
            AdvertisingManager.instance.ShowAdOnReset();
        }

        GameVariables.sceneIsResetting = true;
        yield return Wait.Seconds(LoadingScreenDelay);

        ForgetLevel();
        if (GameManager.instance.IsTestingScenario)
            ScenarioManager.instance.PlayAgain();
        else
            ReloadScene();
    }

    private static void ForgetLevel()
    {
        ObjectPoolManager.Instance.ReleasePool();
        HandleOrphanEffects.instance.effectHolder = null;
        GameVariables.shapeCount = 0;
        GameVariables.challengeIsLoaded = false;
        GameVariables.powerIsSelected = false;
        if (GameVariables.isGolfMode)
            GolfModeHandler.instance.ToggleGolfMode();
        if (GameVariables.slowMoOn)
            SlowMotion.instance.ToggleSlowMo();
    }

    private static void ReloadScene()
    {
        GameVariables.isDailyChallenge = false;
        GameVariables.loadedSaveSaveVersion = GameVariables.NoLoadedSave;
        AdvertisingManager.instance.PlayVideoAdvert();
        GameManager.SetBuildMode(false);
        Stage.Reload();
    }
}
