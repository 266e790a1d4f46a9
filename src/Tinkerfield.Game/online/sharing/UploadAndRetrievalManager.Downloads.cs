/*
 * Fetches a shared scenario in two requests, the record first and the level's bytes second, then
 * stores the bytes in the data folder and loads them as a running scenario. Random picks and share
 * codes only supply a key to DownloadScenario; a share code gets there through the panel's
 * FoundCode. Daily challenges skip the download, because the service only names a challenge whose
 * level is a packaged file. Both routes meet in Open, which closes the scenario windows and panels
 * before the load.
 */
namespace Tinkerfield.Game.Online;

// Every way to a shared scenario ends in one download. Nothing of the open level is touched until that has succeeded.
public sealed partial class UploadAndRetrievalManager
{
    /// <summary>Daily challenges are played by the rules of the first save version.</summary>
    private const int DailySaveVersion = 1;

    public void DownloadScenario(string key, bool isUserUploaded) =>
        Ask((cloud, token) => cloud.GetRecord(token, key), record =>
    {
        // Checked before the level is requested, so a save from a newer game costs no second
        // download. An equal or older version passes.
        if (record.SaveVersion > GameVariables.currentSaveVersion)
        {
            GiveUp("DialogBox/NewVersionRequired");
            return;
        }

        Ask((cloud, token) => cloud.GetLevel(token, key),
            level => LoadDownloadedScenario(level, record, isUserUploaded),
            _ => GiveUp("DialogBox/ErrorHasOccured"));
    });

    /// <summary>Picks among the oldest records, as many as a list holds.</summary>
    public void PlayRandomScenario() => Ask((cloud, token) => cloud.List(token, ListOrder.Oldest), records =>
    {
        if (records.Length == 0)
            SomethingWentWrong();
        else
            DownloadScenario(Dice.Pick(records).Key, isUserUploaded: false);
    });

    public void CheckForUserCode(string code, shortKeyPanelHandler handler) =>
        Ask((cloud, token) => cloud.FindCode(token, code), handler.FoundCode, error =>
        {
            // Only an unknown code brings the panel back for correction; other errors say nothing
            // about the code.
            if (error == CloudError.NotFound)
                handler.CannotfindCode();
            else
                SomethingWentWrong();
        });

    public void LoadDailyChallenge()
    {
        var date = ProgressionManager.instance.GetDailyChallengeDate();
        Ask((cloud, token) => cloud.GetDailyChallenge(token, date), daily =>
        {
            ScenarioManager.instance.dailyChallengeIsTime = daily.TimeOrScore == "Time";
            ScenarioManager.instance.timeOrScoreToBeat = daily.Value;
            LoadDailyChallenge(daily.ChallengeId);
        }, _ => AbandonDailyChallenge());
    }

    public void LoadDailyChallenge(string challengeString)
    {
        var file = challengeString + ".dat";
        // The name comes from the service, so it must be a bare file name and match a packaged
        // file before it is opened.
        if (!SafePath.IsBareName(file) || !PackagedFiles.Exists(file))
        {
            AbandonDailyChallenge();
            return;
        }

        Analytics.Send("Challenged Loaded " + challengeString);
        Open(file, DailySaveVersion, key: "", isChallenge: true);
    }

    private static void Open(string file, int saveVersion, string key, bool isChallenge)
    {
        // Set ahead of LoadFromFile, which would otherwise run with the previous level's version
        // still in place.
        GameVariables.loadedSaveSaveVersion = saveVersion;
        ScenarioManager.instance.CloseAllScenarioWindows();
        GameManager.instance.challengesPanel.Active = GameManager.instance.loadObjectsPanelParent.Active = false;
        GameManager.instance.ChangeStateToLoadScenario();
        Files.LoadFromFile(file, startScenarioOnLoad: true, key, isChallenge);
    }

    private void LoadDownloadedScenario(byte[] level, ScenarioRecord record, bool isUserUploaded)
    {
        // Two fixed names keep the player's own upload and another shared scenario from
        // overwriting each other.
        var file = isUserUploaded ? "user.dat" : "cloud.dat";
        try
        {
            DataFolder.Write(file, level);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The download could not be stored: {failure.Message}");
            GiveUp("DialogBox/ErrorHasOccured");
            return;
        }

        if (!Files.CheckLoadable(file))
            return;

        // Counted only once the file is stored and loadable. The load does not wait for the
        // answer, and a failed count does not stop it.
        Tell((cloud, token) => cloud.CountDownload(token, record.Key), failed: ReportUnlessGone);
        // Only another player's scenario is rated: the record names its uploader only to the uploader.
        GameManager.instance.cloudScenarioLoaded = !isUserUploaded && record.Author == "";
        GameVariables.lastSavedFile = file;
        Open(file, record.SaveVersion, record.Key, isChallenge: false);
    }

    private void AbandonDailyChallenge()
    {
        GameVariables.isDailyChallenge = false;
        SomethingWentWrong();
    }
}
