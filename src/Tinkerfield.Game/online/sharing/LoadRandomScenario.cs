/*
 * Asks before the present scene is replaced, and on OK checks the connection, shows the loading
 * screen and plays a random scenario once a user is held.
 */
namespace Tinkerfield.Game.Online;

/// <summary>On the button that plays a shared scenario picked at random.</summary>
public sealed class LoadRandomScenario : Behaviour
{
    private const int QuestionFontSize = 28;

    public void ConfirmLoadRandomScenario() => DialogBox.instance.ShowDialogBox(
        DialogBox.BeforeReplacingTheScene("DialogBox/AreYouSureRandom"), DialogBox.DialogButtons.OKCancel,
            loadRandomScenario,
            QuestionFontSize);

    public void loadRandomScenario()
    {
        // Comes before the loading screen, so stopping here leaves none to hide.
        if (!UploadAndRetrievalManager.instance.CheckConnected())
            return;

        PersistanceManager.instance.ShowLoadingScreen(Texts.Get("LoadingScreen/LoadingRandom"));
        // Should the sign-in fail or time out, AuthenticationManager hides the loading screen and
        // the scenario is not requested.
        AuthenticationManager.instance.Anonymouslogin(processRandomScenarioLoad);
    }

    public void processRandomScenarioLoad() => UploadAndRetrievalManager.instance.PlayRandomScenario();
}
