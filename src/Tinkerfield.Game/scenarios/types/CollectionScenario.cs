using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>The scenario toy, or its driver, collects coins; their number earns the medal.</summary>
public sealed class CollectionScenario : Scenario
{
    private const int FewestCoins = 3;

    public static CollectionScenario instance = null!;

    public List<s_object_collectionCoin> collectionCoins = [];
    public TextField bronzeMinCollected = null!, silverMinCollected = null!, goldMinCollected = null!;
    public Label bronzeMinCollectedInfo = null!, silverMinCollectedInfo = null!, goldMinCollectedInfo = null!;
    public int coinsCollected;
    public int totalCoins;
    public int bestCoinsCollected;

    public List<s_object_collectionCoin> CollectionCoins => collectionCoins;

    private (string Bronze, string Silver, string Gold) Counts
    {
        get => (bronzeMinCollected.Text, silverMinCollected.Text, goldMinCollected.Text);
        set => (bronzeMinCollected.Text, silverMinCollected.Text, goldMinCollected.Text) = value;
    }

    public void AddCollectionCoin(s_object_collectionCoin coin)
    {
        if (!collectionCoins.Contains(coin))
            collectionCoins.Add(coin);
    }

    public void RemoveCollectionCoin(s_object_collectionCoin coin) => collectionCoins.Remove(coin);

    public Medal checkForCollectionMedal(int coinsCollected) =>
        MedalForCount(coinsCollected, bronzeMinCollectedInfo, silverMinCollectedInfo, goldMinCollectedInfo);

    public override void SetupScenarioOptions() => ShowOptions(Texts.Format("Collection/Coins", collectionCoins.Count));

    public override bool ValidateScenario()
    {
        var (bronze, silver, gold) = (WholeNumber(Counts.Bronze), WholeNumber(Counts.Silver), WholeNumber(Counts.Gold));
        return CheckToyIsChosen("DialogBox/RequiresToy")
            && Check(collectionCoins.Count > 0, "DialogBox/MustBeCoins")
            && Check(collectionCoins.Count >= FewestCoins, "DialogBox/MustBe3Coins")
            && Check(bronze > 0, "DialogBox/BronzeMustBeMoreZero")
            && Check(silver >= bronze, "DialogBox/SilverMoreThanBronze")
            && Check(gold >= silver, "DialogBox/GoldMoreThanSilver")
            && Check(gold <= collectionCoins.Count, "DialogBox/MustBeLessThanCoins");
    }

    public override void OnSave(InfoHolder record) =>
        (record.bronzeCollected, record.silverCollected, record.goldCollected) = Counts;

    public override void OnLoad(InfoHolder record)
    {
        Counts = (record.bronzeCollected, record.silverCollected, record.goldCollected);
        base.OnLoad(record);
    }

    public override void ForgetBest() => bestCoinsCollected = 0;

    public override void SetupScenario()
    {
        base.SetupScenario();
        (bronzeMinCollectedInfo.Text, silverMinCollectedInfo.Text, goldMinCollectedInfo.Text) = Counts;
        collectionCoins.ForEach(coin => (coin.hasBeenCollected, coin.Owner.Active) = (false, true));
        (coinsCollected, totalCoins) = (0, collectionCoins.Count);
    }

    public override void StartScenario()
    {
        TakeControlOfToy();
        ShowProgress();
        scenarioInProgress = true;
        bestCoinsCollected = StoredBestOr(bestCoinsCollected);
    }

    public void HandleCoinCollection(s_object_collectionCoin coin)
    {
        if (manager.currentScenario != this || !scenarioInProgress)
            return;

        manager.StartTimer();
        EffectManager.instance.CreateConfettiBlast(coin.Transform.Position3);
        coin.OnCollection();
        coinsCollected++;
        ShowProgress();
        if (collectionCoins.TrueForAll(each => each.hasBeenCollected))
            HandleScenarioCompletion();
    }

    public override void HandleScenarioFail() => HandleScenarioCompletion();

    public override void HandleScenarioCompletion()
    {
        if (!TryEndRun())
            return;

        var finish = Texts.Format("Collection/Result", coinsCollected);
        if (!GameVariables.isDailyChallenge)
            Score(finish);
        else if (coinsCollected >= DailyTarget)
            ShowDailyPass(finish, $"{coinsCollected}");
        else
            ShowDailyFailure("", $"{coinsCollected}", ScoreToBeatLine());
    }

    protected override void OnCreated() => instance = this;

    private void ShowProgress() => ShowStatus(Texts.Format("Collection/Progress", coinsCollected, totalCoins));

    private void Score(string finish)
    {
        bestCoinsCollected = Math.Max(bestCoinsCollected, coinsCollected);
        var medal = checkForCollectionMedal(bestCoinsCollected);
        manager.ShowResult(
            "Collection/Complete", finish, Texts.Format("Scenario/Best", bestCoinsCollected), manager.PictureOf(medal),
            NextMedalLine(medal, bronzeMinCollectedInfo, silverMinCollectedInfo, goldMinCollectedInfo));
        manager.SaveChallengeDataToPrefs($"{bestCoinsCollected}", medal);
    }
}
