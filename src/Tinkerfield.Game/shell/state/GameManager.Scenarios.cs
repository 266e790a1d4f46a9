/*
 * Runs the states for saving, loading and testing a scenario. Most of the work lies in the test:
 * entering swaps the building interface for the test's own and starts the scenario, and leaving
 * ends it, swaps the interface back and has the level restored. GameVariables.sceneIsResetting
 * links this to ResetScene: it tells an exit that belongs to a running reset from one that must
 * start the restoring itself.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class GameManager
{
    private IEnumerator<Wait> SaveScenario_Enter()
    {
        Log.Info("Entering Scenario Save State");
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> SaveScenario_Exit()
    {
        ScenarioManager.instance.saveScenarioPanel.Active = false;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> LoadScenario_Enter()
    {
        Log.Info("Entering Load Save State");
        PerformanceManager.instance.ResetToNormalState();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> LoadScenario_Exit()
    {
        ScenarioManager.instance.loadScenarioPanel.Active = false;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> ScenarioTesting_Enter()
    {
        Log.Info("entering scenario testing");
        // Comes before the setup because it closes the scenario windows, and would also close any
        // that the setup had opened.
        ShowTestInterface();
        ScenarioManager.instance.SetupScenario();
        ScenarioManager.instance.InitScenario();
        mainIngamePanel.Active = true;
        SetBuildMode(true);

        var files = PersistanceManager.instance;
        // A loading screen that is up during a save stays up.
        if (files.LoadingScreenIsActive && !files.saveInProgress)
            files.HideLoadingScreen();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> ScenarioTesting_Exit()
    {
        var scenarios = ScenarioManager.instance;
        HideTestInterface();
        scenarios.EndScenario();
        // The rating handler is looked up among inactive objects too, because the completion panel
        // may be hidden when the test ends. The panel must contain one, or ForgetRating fails on
        // null.
        ForgetRating(scenarios.scenarioCompletionPanel.GetInTree<RatingHandler>(includeInactive: true)!);
        scenarios.raceScenario.ShowAllRacingGates();

        // Playing again leaves the test only to reload the same scenario, which can still be rated. After a reset that
        // reload is part of the reset, and no load to count for an advertisement, so the reset's mark stays until then.
        var reloadsTheTest = GameVariables.sceneIsResetting;
        // With &= a mark can only be kept or cleared, never set. On a plain exit reloadsTheTest is
        // false and the mark becomes false; during a reset a true mark stays true and a false one
        // stays false.
        cloudScenarioLoaded &= reloadsTheTest;
        // Must follow the copy into reloadsTheTest, since this call sets sceneIsResetting itself
        // and every exit would then look like part of a reset.
        RestoreLevelAfterTest();
        GameVariables.challengeIsResetting &= reloadsTheTest;
        yield return Wait.Frame;
    }

    private void ShowTestInterface()
    {
        var scenarios = ScenarioManager.instance;
        ShowBuildPanels(false);
        ShowModeButtons(true);
        scenarios.CloseAllScenarioWindows();
        // ShowModeButtons has just shown the build button, so a scenario that forbids building has
        // to hide it again here. HideTestInterface shows it in either case.
        if (scenarios.allowBuildMode)
            scenarios.ToggleNonScenarioButtons(false);
        else
            EnterBuildMode.instance.buildModeButton.Active = false;

        BuildModeButtons.instance.ToggleShowRestartScenarioSprite(true);
        InfoPanel.instance.ShowFullInfo(false);
        scenarios.exitScenarioTestingButton.Active = true;
        optionsButton.Active = false;
    }

    private void HideTestInterface()
    {
        var scenarios = ScenarioManager.instance;
        EnterBuildMode.instance.buildModeButton.Active = true;
        scenarios.ToggleNonScenarioButtons(true);
        scenarios.exitScenarioTestingButton.Active = false;
        optionsButton.Active = true;
        scenarios.CloseAllScenarioWindows();
        BuildModeButtons.instance.ToggleShowRestartScenarioSprite(false);
    }

    private static void ForgetRating(RatingHandler rating)
    {
        rating.hasBeenRated = false;
        rating.canUploadRating = false;
    }

    private static void RestoreLevelAfterTest()
    {
        Log.Info($"ending scenario - loading from:  {GameVariables.lastSavedFile}"
            + $"scene is resetting {GameVariables.sceneIsResetting}");
        // A reset under way brings the level back by itself, so a second load must not be started
        // on top of it.
        if (GameVariables.sceneIsResetting)
            return;

        // Set before the work starts, so that code which checks the flag meanwhile sees a reset.
        // ResetScene clears it when it is created with the reloaded scene.
        GameVariables.sceneIsResetting = true;
        if (PersistanceManager.instance.isChallenge)
            ResetScene.instance.PerformResetScene();
        else
            PersistanceManager.instance.LoadFromFile(GameVariables.lastSavedFile!, false, "", false);
    }
}
