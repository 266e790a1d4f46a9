namespace Tinkerfield.Game.Online;

/// <summary>On the play button of a shared scenario's card.</summary>
public sealed class TestDownloadScenarios : Behaviour
{
    private ScenarioSaveSingle saveSlot => GetInAncestors<ScenarioSaveSingle>()!;

    public void downloadFromCloud()
    {
        if (saveSlot.containsSave)
            Download("LoadingScreen/Downloading", isUserUploaded: false);
    }

    public void playUserScenario()
    {
        if (saveSlot.containsSave)
            Download("LoadingScreen/Loading", isUserUploaded: true);
        else
            DialogBox.Tell("DialogBox/NoSaveInSlot");
    }

    /// <summary>Plays the card's scenario in place of the scene, once the player agrees to lose unsaved work.</summary>
    private void Download(string loadingTerm, bool isUserUploaded)
    {
        var key = saveSlot.cloudKey!;
        DialogBox.ConfirmReplacingTheScene("DialogBox/AreYouSurePlayShared", () =>
        {
            PersistanceManager.instance.ShowLoadingScreen(Texts.Get(loadingTerm));
            UploadAndRetrievalManager.instance.DownloadScenario(key, isUserUploaded);
        });
    }
}
