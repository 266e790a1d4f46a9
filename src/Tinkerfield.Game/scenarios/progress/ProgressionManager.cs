using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>Turns medals and daily challenges into coins and statistics.</summary>
public sealed partial class ProgressionManager : Behaviour
{
    public const string CoinsSpentKey = "CoinsSpentCount";

    public static ProgressionManager instance = null!;

    public Label challengesAttemptedText = null!, bronzeMedals = null!, silverMedals = null!, goldMedals = null!;
    public Label dailyChallengesAttempted = null!, dailyChallengesCompleted = null!;
    public Label coinsEarntfromChallenges = null!, coinsEarntFromDaily = null!, coinsAlreadySpent = null!;
    public Label coinsToSpendInItemShop = null!, coinsToSpendInItemShopAmount = null!;
    public int dailyChallengesCoinMultipier = 5;
    public ScenarioPanelScroller challengesPanel = null!;
    public SceneObject challengeIntroPanel = null!;
    public Sprite timeSprite = null!, timeCompleteSprite = null!;

    // The last counts. A medal also counts as each of those below it.
    public int numberOfChallenges, numberAttempted, numberOfBronze, numberOfSilver, numberOfGold, coinsSpent;
    public int dailyAttempted, dailyCompleted;

    /// <summary>As of the last count.</summary>
    public int CoinsToSpend => CoinsFromMedals + CoinsFromDailies - coinsSpent;

    private int CoinsFromMedals => numberOfBronze + numberOfSilver + numberOfGold;

    private int CoinsFromDailies => dailyCompleted * dailyChallengesCoinMultipier;

    public void UpdateChallengesStatisticsPanel()
    {
        Count();
        Show(challengesAttemptedText, "ChallengesAttempted", $"{numberAttempted}/{numberOfChallenges}");
        Show(bronzeMedals, "BronzeChallengeMedals", $"{numberOfBronze}/{numberOfChallenges}");
        Show(silverMedals, "SilverChallengeMedals", $"{numberOfSilver}/{numberOfChallenges}");
        Show(goldMedals, "GoldChallengeMedals", $"{numberOfGold}/{numberOfChallenges}");
        Show(dailyChallengesAttempted, "DailyChallengesAttempted", dailyAttempted);
        Show(dailyChallengesCompleted, "CompletedDailyChallenges", dailyCompleted);
        Show(coinsEarntfromChallenges, "EarntFromChallengeMedals", CoinsFromMedals);
        Show(coinsEarntFromDaily, "EarntFromDailyChallenges", CoinsFromDailies);
        Show(coinsAlreadySpent, "CoinsAlreadySpent", coinsSpent);
        Show(coinsToSpendInItemShop, "CoinsToSpend", CoinsToSpend);
        coinsToSpendInItemShopAmount.Text = $"{CoinsToSpend}";

        static void Show(Label line, string key, object value) =>
            line.Text = $"{Texts.Get($"ChallengePanel/{key}")}: {value}";
    }

    protected override void OnCreated() => instance = this;

    private void Count()
    {
        var challenges = challengesPanel.panels.ConvertAll(card => card.Require<ChallengePanel>().challengeString);
        numberOfChallenges = challenges.Count;
        numberAttempted = challenges.Count(challenge => ChallengeResults.BestOf(challenge) is not null);
        (numberOfBronze, numberOfSilver, numberOfGold) = (Won(Medal.bronze), Won(Medal.silver), Won(Medal.gold));
        coinsSpent = Preferences.GetInt(CoinsSpentKey);

        int Won(Medal medal) => challenges.Count(challenge => ChallengeResults.MedalOf(challenge) >= medal);
    }
}
