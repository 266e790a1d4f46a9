/*
 * Compares finish times with the medal times on display and turns the outcome into a medal, its
 * sprite and the end panel. The comparisons all go through isLessThanOrEqualToTime, so an equal
 * time counts as beaten everywhere. ShowResult fills the panel and leaves it to
 * HandleScenarioCompletion to clear the menu and tutorial away and show it.
 */
namespace Tinkerfield.Game.Scenarios;

// Times, medals and the end panel. A time is a text: whole seconds, a point, and two digits of hundredths.
public sealed partial class ScenarioManager
{
    private const float FireworkOffset = 10;

    /// <summary>
    /// "12.34" gives 12; a text without a point gives 0, even "12".
    /// </summary>
    public static int GetSeconds(string time) =>
        time.LastIndexOf('.') is >= 0 and var point ? Scenario.WholeNumber(time[..point]) : 0;

    /// <summary>The hundredths.</summary>
    public static int GetMicroseconds(string time) => time.Length < 2 ? 0 : Scenario.WholeNumber(time[^2..]);

    /// <summary>
    /// Tuples compare seconds first and hundredths only when those are equal, so 9.80 is below
    /// 10.05 although its text would sort after it. An empty text counts as zero time.
    /// </summary>
    public static bool isLessThanOrEqualToTime(string finishTime, string compareTime) =>
        (GetSeconds(finishTime), GetMicroseconds(finishTime))
        .CompareTo((GetSeconds(compareTime), GetMicroseconds(compareTime))) <= 0;

    public static string CompareBestTime(string finishTime, string bestRaceTime) =>
        isLessThanOrEqualToTime(finishTime, bestRaceTime) ? finishTime : bestRaceTime;

    public static bool BeatenChallengeTime(string challengeTime, string FinishTime) =>
        isLessThanOrEqualToTime(FinishTime, challengeTime);

    /// <summary>
    /// The strictest limit comes first, because a gold time meets the others too. With limits of
    /// 10.00, 15.00 and 20.00, a finish of 12.50 fails gold and takes silver.
    /// </summary>
    public medals checkForTimerMedal(string finishTime) =>
        isLessThanOrEqualToTime(finishTime, goldTimerInfo.Text) ? medals.gold
        : isLessThanOrEqualToTime(finishTime, silverTimerInfo.Text) ? medals.silver
        : isLessThanOrEqualToTime(finishTime, bronzeTimerInfo.Text) ? medals.bronze
        : medals.noMedal;

    public void SaveChallengeDataToPrefs(string bestTime, medals medal)
    {
        // Outside a challenge, or away from the tested level, neither bestString nor the stored
        // result changes.
        if (challengeString == "" || !IsOnTestedLevel)
            return;

        bestString = bestTime;
        ChallengeResults.Store(challengeString, bestTime, medal);
    }

    public Sprite PictureOf(medals medal) => medal switch
    {
        medals.bronze => bronzeMedal,
        medals.silver => silverMedal,
        medals.gold => goldMedal,
        _ => noMedal,
    };

    /// <summary>Fills the end panel and shows it. Empty lines take no room.</summary>
    public void ShowResult(string titleTerm, string finish, string best, Sprite medal, string next)
    {
        raceCompletionText.Text = Texts.Get(titleTerm);
        (scenarioFinishInfo.Text, scenarioBestInfo.Text, nextMedalText.Text) = (finish, best, next);
        medalImage.Sprite = medal;
        HandleScenarioCompletion();
    }

    /// <summary>
    /// A run that ends while the challenge's pages are open closes them, which would shade the end panel.
    /// </summary>
    public void HandleScenarioCompletion()
    {
        GameManager.instance.mainIngamePanel.Require<mainMenuHandler>().TurnOffMenu();
        if (TutorialPlayer.instance.tutorialInProgress)
            TutorialPlayer.instance.CloseTutorialButton();
        scenarioCompletionPanel.Active = true;
    }

    public void CreateScenarionCompletionEffects()
    {
        // The offset runs along the world's X axis, whichever way the camera faces: a camera at x
        // = 3 gives fireworks at -7 and 13.
        var (centre, offset) = (Camera.Main.Transform.Position3, Vector3.UnitX * FireworkOffset);
        EffectManager.instance.CreateFirework(centre - offset, largeCluster: true);
        EffectManager.instance.CreateFirework(centre + offset, largeCluster: true);
    }
}
