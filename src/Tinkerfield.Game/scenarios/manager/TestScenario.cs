namespace Tinkerfield.Game.Scenarios;

/// <summary>Starts and ends the test of a scenario.</summary>
public sealed class TestScenario : Behaviour
{
    private const string TestFile = "objects.dat";

    /// <summary>Asks for a rating when a downloaded scenario is left.</summary>
    public SceneObject? ratingPanelParent;
    public RatingHandler ScenarioCompleteRatingPanel = null!;

    private RatingHandler? LeavingRating => ratingPanelParent.OrNone()?.GetInTree<RatingHandler>(includeInactive: true);

    public void StartScenarioTest()
    {
        if (!ScenarioManager.instance.ValidateScenario())
            return;

        var files = PersistanceManager.instance;
        files.ShowLoadingScreen(Texts.Get("LoadingScreen/Saving"));

        // From here on the level is the player's own file, even if it began as a packaged or shared one.
        (GameVariables.lastSavedFile, files.isChallenge) = (TestFile, false);
        GameManager.instance.cloudScenarioLoaded = false;
        files.SaveToFile(TestFile);
        GameManager.instance.ChangeStateToScenarioTest();
        StartRoutine(AbandonIfNotSaved(files));
    }

    public void EndScenarioTesting() => DialogBox.instance.ShowDialogBox(
        Texts.Get("DialogBox/EndAreYouSure"), DialogBox.DialogButtons.YesCancel,
        YesAction: GameManager.instance.cloudScenarioLoaded ? ShowRatingPanel : ConfirmedEndScenarioTesting);

    /// <summary>
    /// Leaves an ended run without asking, as the end panel does: nothing of the run is left to lose.
    /// </summary>
    public void EndFinishedScenarioTesting()
    {
        if (GameManager.instance.cloudScenarioLoaded)
            ShowRatingPanel();
        else
            ConfirmedEndScenarioTesting();
    }

    public void ShowRatingPanel()
    {
        if (LeavingRating.OrNone() is not { } rating)
        {
            ConfirmedEndScenarioTesting();
            return;
        }

        var given = ScenarioCompleteRatingPanel.lastRating;
        ScenarioManager.instance.scenarioCompletionPanel.Active = false;
        ratingPanelParent!.Active = true;
        rating.SetRatingNoUpload(given);
        (rating.lastRating, rating.hasBeenRated) = (given, given > 0);
    }

    public void ConfirmedEndScenarioTesting()
    {
        GameVariables.showChallengeMenu |= PersistanceManager.instance.isChallenge;
        GameVariables.shapeCount = 0;
        GameVariables.challengeIsResetting = GameVariables.isDailyChallenge = false;
        ratingPanelParent.OrNone()?.Active = false;
        LeavingRating.OrNone()?.ClearRating();
        ScenarioCompleteRatingPanel.ClearRating();
        SnapToObject.instance.ChangeStateTo(SnapToObject.States.SnappingOff);
        GameManager.instance.ChangeStateToTinkerfield();
    }

    /// <summary>Leaves without the usual reload, which would replace the level with an older one.</summary>
    private static IEnumerator<Wait> AbandonIfNotSaved(PersistanceManager files)
    {
        yield return Wait.Until(() => !files.saveInProgress);
        if (files.LastSaveSucceeded)
            yield break;

        GameVariables.sceneIsResetting = true;
        GameManager.instance.ChangeStateToTinkerfield();
        yield return Wait.Until(() => !GameManager.instance.IsTestingScenario);
        GameVariables.sceneIsResetting = false;
    }
}
