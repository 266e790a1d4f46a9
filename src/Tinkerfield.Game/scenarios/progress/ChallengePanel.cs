/*
 * Shows one built-in challenge and opens it to play or to edit. LoadChallenge fills the card from
 * the packaged description and picture, then adds the medal and best result from the stored
 * settings. Both ways of opening end in Open, which closes the windows, changes the state and
 * loads the packaged level. Playing first hands the best result and any tutorial script to the
 * shared state that the run reads.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>The card of one built-in challenge.</summary>
public sealed class ChallengePanel : Behaviour
{
    /// <summary>The stem of the challenge's packaged files and stored keys.</summary>
    public string challengeString = "";
    public Label scenarioName = null!, scenarioDescription = null!, scenarioType = null!, bestTime = null!;
    public Button editChallenge = null!;
    public Picture medalImage = null!, screenshot = null!;
    public bool isTutorialChallenge;
    public TutorialScript? initialScript;
    public int saveVersion = 1;
    public ScenarioManager.medals challengeMedal;
    public string challengeBestString = "";

    /// <summary>A challenge's files hold its name and description in English.</summary>
    public static string Translated(string english) => Texts.Translate("Challenges", english);

    public void LoadChallenge()
    {
        // With no packaged description the card shows no medal, and the stored result is not read.
        if (!PackagedFiles.Exists(Packaged(".xml")))
        {
            (challengeMedal, medalImage.Owner.Active) = (ScenarioManager.medals.noMedal, false);
            return;
        }

        try
        {
            LoadDataIntoPanel(ScenarioInfo.FromXml(PackagedFiles.ReadBytes(Packaged(".xml"))));
            // The picture comes after the texts, so if it can't be read they are already in place.
            // One that can't be decoded leaves the former picture standing.
            if (SerializeTexture2D.Decode(PackagedFiles.ReadBytes(Packaged(".png")), challengeString) is { } picture)
                screenshot.Sprite = Sprite.From(picture);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error($"error loading challenge {challengeString}.xml: {failure.Message}");
        }

        // Also reached after a logged failure, so the player's result shows even when the packaged
        // files could not be read.
        LoadChallengeDataFromPrefs();
    }

    /// <summary>
    /// A missing name or description is treated as empty text.
    /// </summary>
    public void LoadDataIntoPanel(ScenarioInfo record)
    {
        (scenarioName.Text, scenarioDescription.Text) =
            (Translated(record.scenarioName ?? ""), Translated(record.description ?? ""));
        scenarioType.Text = Texts.Get($"Option/{record.scenarioType}");
    }

    public void LoadChallengeDataFromPrefs()
    {
        var (medal, best) = (ChallengeResults.MedalOf(challengeString), ChallengeResults.BestOf(challengeString));
        // No stored medal becomes noMedal, the enum's zero value.
        challengeMedal = medal.GetValueOrDefault();
        medalImage.Sprite = ScenarioManager.instance.PictureOf(challengeMedal);
        medalImage.Owner.Active = challengeMedal != ScenarioManager.medals.noMedal;
        // Depends on a medal being stored, not on which one. A challenge finished with noMedal can
        // be edited though its medal picture is hidden, while an unfinished one can't.
        editChallenge.Owner.Active = medal.HasValue;
        challengeBestString = best ?? "";
        bestTime.Text = best is null ? Texts.Get("ChallengePanel/NotCompleted") : Texts.Format("Scenario/Best", best);
    }

    public void PlayChallenge()
    {
        Analytics.Send($"Challenged Loaded {challengeString}");
        GameVariables.isTutorialChallenge = isTutorialChallenge;
        // For other challenges an earlier script stays in place, but the flag set above keeps
        // StartScenario from using it.
        if (isTutorialChallenge)
            GameVariables.initialScript = initialScript;

        // A challenge without a stored result hands over 0 as its best.
        var scenarios = ScenarioManager.instance;
        (scenarios.challengeString, scenarios.bestString) =
            (challengeString, challengeBestString is "" ? "0" : challengeBestString);
        Open(GameManager.instance.ChangeStateToLoadScenario, startScenario: true);
    }

    public void EditInBuildMode() => Open(GameManager.instance.ChangeStateToTinkerfield, startScenario: false);

    public void ClearChallengePrefs()
    {
        // An empty stem would leave only the bare endings as keys, which belong to no challenge.
        if (challengeString == "")
            return;

        // Removes the stored values only; the card keeps showing the old result until
        // LoadChallengeDataFromPrefs runs.
        ChallengeResults.Clear(challengeString);
        Log.Info($"{challengeString} cleared");
    }

    private string Packaged(string ending) => challengeString + ending;

    /// <summary>
    /// The version and the new state are set before the load is asked for, and the third argument
    /// is left empty because a packaged level is opened without a key.
    /// </summary>
    private void Open(Action changeState, bool startScenario)
    {
        GameVariables.loadedSaveSaveVersion = saveVersion;
        ScenarioManager.instance.CloseAllScenarioWindows();
        GameManager.instance.challengesPanel.Active = false;
        changeState();
        PersistanceManager.instance.LoadFromFile($"{challengeString}.dat", startScenario, "", isChallenge: true);
    }
}
