/*
 * Handles the free-building state and the options state, and holds the build-interface helpers
 * that other states share. The state machine picks the Enter and Exit routines by their names as
 * the state changes, and each does its work before a single one-frame wait. SetBuildMode also
 * serves the title screen, the scenario test and the scene reset.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>Shows or hides the build toolbar, the parameter panel and the create menu together.</summary>
    public static void ShowBuildPanels(bool shown)
    {
        EnterBuildMode.instance.buildmodePanel.Active = shown;
        InfoPanel.instance.infoPanel.Active = shown;
        InfoPanel.instance.createObjectPanelParent.Active = shown;
    }

    /// <summary>Works the build/play switch unless it already stands as wanted.</summary>
    public static void SetBuildMode(bool isOn)
    {
        // ToggleBuildMode flips the mode, so calling it with build mode on and isOn true would
        // switch building off.
        if (GameVariables.buildMode != isOn)
            EnterBuildMode.instance.ToggleBuildMode(false);
    }

    private IEnumerator<Wait> Tinkerfield_Enter()
    {
        // The flag is dropped at once, so coming back from the options neither forces build mode
        // nor tries the tutorial again.
        if (GameVariables.isTitleScreen)
        {
            GameVariables.isTitleScreen = false;
            SetBuildMode(true);
            StartTutorialOnce();
        }

        ScenarioManager.instance.currentScenario.scenarioInProgress = false;
        ShowModeButtons(true);
        if (GameVariables.buildMode)
            ShowBuildPanels(true);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Tinkerfield_Exit()
    {
        EnterBuildMode.instance.buildmodePanel.Active = false;
        InfoPanel.instance.infoPanel.Active = false;
        Log.Info("exiting Tinkerfield");
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Options_Enter()
    {
        Log.Info("Entering Options State");
        ShowModeButtons(false);
        scenarioOptionsPanel.Active = true;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Options_Exit()
    {
        scenarioOptionsPanel.Active = false;
        yield return Wait.Frame;
    }

    /// <summary>
    /// The flag is cleared and stored as soon as the tutorial starts, so a tutorial left halfway
    /// does not start again.
    /// </summary>
    private void StartTutorialOnce()
    {
        if (!GameVariables.showTinkerfieldTutorial)
            return;

        TutorialPlayer.instance.StartTutorial(MainTutorial);
        GameVariables.showTinkerfieldTutorial = false;
        GameVariables.SaveStoredSettings();
    }

    private static void ShowModeButtons(bool shown)
    {
        EnterBuildMode.instance.buildModeButton.Active = shown;
        SnapToObject.instance.snapButton.Active = shown;
    }
}
