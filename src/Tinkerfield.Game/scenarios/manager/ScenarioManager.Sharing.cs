/*
 * Guards the upload of a scenario and switches the sharing windows on and off. UploadScenario
 * makes its checks in turn and stops at the first that fails. After the last one a routine changes
 * the game state, clears the screen, has it captured and opens the upload list a frame later.
 */
namespace Tinkerfield.Game.Scenarios;

// Opening and closing the windows through which scenarios are shared.
public sealed partial class ScenarioManager
{
    public void UploadScenario()
    {
        if (!ValidateScenario())
            return;

        if (GameVariables.challengeIsLoaded)
            DialogBox.Tell("DialogBox/CannotUploadChallenges");
        else if (!UploadAndRetrievalManager.instance.CheckConnected())
            return;
        else if (!AuthenticationManager.instance.IsMember)
            DialogBox.Tell("DialogBox/MustBeLoggedIn");
        else
            StartRoutine(ShowUploadList());
    }

    public void CloseUploadList()
    {
        uploadScenarioPanel.Active = false;
        GameManager.instance.ChangeStateToTinkerfield();
    }

    private void CloseSharingWindows() =>
        uploadScenarioPanel.Active = loadUploadedScenarioPanel.Active = cloudDownloadScenarioPanel.Active = false;

    private IEnumerator<Wait> ShowUploadList()
    {
        GameManager.instance.ChangeStateToSaveScenario();
        CloseAllScenarioWindows();
        GameManager.instance.loadObjectsPanelParent.Active = GameManager.instance.ingameMenu.Active = false;
        // The capture waits for the end of this frame, so the upload panel stays hidden until the
        // next one to keep out of the picture.
        StartRoutine(SaveScreenshot());
        yield return Wait.Frame;
        uploadScenarioPanel.Active = true;
        UploadAndRetrievalManager.instance.LoadExistingUserSaves(isLocal: true);
    }
}
