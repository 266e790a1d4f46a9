/*
 * Builds what the player sees around a scenario test: the information before it, the status during
 * it, the result after it and the rating on leaving. Each Add method builds a hidden window or
 * card, places it in the scene and stores its parts in ScenarioManager or TestScenario, which the
 * buttons call back. Rows that concern only some scenario types go through Facts or Medals, which
 * register them in those scenarios' infoPanels by way of Group.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

internal sealed partial class ScenarioScreens
{
    /// <summary>
    /// The name completes an asset path, so "gold" loads "scenarios/medal-gold". Require is used,
    /// so a sprite must exist for each name passed; "none" is one of them.
    /// </summary>
    public static Sprite Medal(string name) => Assets.Require<Sprite>($"scenarios/medal-{name}");

    /// <summary>The daily challenge has a target in place of medals.</summary>
    private static Widget Medals(Scenario[] owners, Widget[] rows, bool isTimer = false, bool isAlternative = false) =>
        Group(owner => owner.infoPanels, owners,
            [.. rows.Zip(
                ["bronze", "silver", "gold"], (row, medal) => Row(Picture(Medal(medal)).Size(26), row.Grow()))],
            panel => (panel.hideForDailyChallenge, panel.isTimerPanel, panel.isAlternativePanel) =
                (true, isTimer, isAlternative));

    /// <summary>
    /// Wraps a single owner for Group, leaving the panel's flags at their defaults, unlike Medals.
    /// </summary>
    private static Widget Facts(Scenario owner, params Widget[] rows) => Group(each => each.infoPanels, [owner], rows);

    private void AddInformation()
    {
        var (coins, golf) = (it.collectionScenario, it.ragdollGolfScenario);
        // Medals pairs rows with bronze, silver and gold by position, so each list must keep that
        // order, and a fourth row would be dropped by Zip. A scenario can own several groups:
        // destruction gets its count, the time medals and the alternative medals, three panels,
        // while race gets only the time medals.
        var window = Modal("Scenario Information",
            Row((it.scenarioNameInfo = Title()).Grow(), it.scenarioTypeInfo = Note()),
            Scroll(
                it.scenarioInfoInfo = Label(),
                it.scenarioTechnicalDetailsInfo = Note(),
                Well(
                    Line(it.toyControllerInfoText = Label("ScenarioOptions/Toy"), out it.toyControllerInfoInput),
                    Facts(it.transportScenario,
                        Line("Transport/Count", out it.transportScenario.totalObjectsToTransportInfo)),
                    Facts(it.destructionScenario,
                        Line("Destruction/Count", out it.destructionScenario.totalObjectsToDestroyInfo)),
                    Facts(golf, Line("Golf/Par", out golf.parScoreInputInfo),
                        Line("Golf/Force", out golf.golfForceInputInfo)),
                    Line("Scenario/TimeLimit", out it.maxTimeLimitInfo).Keep(out var limit),
                    Line("ScenarioOptions/MaterialLimit", out it.maxMaterialLimitInfo),
                    Line(it.textTimeOrScoreToBeat = Label(), out it.inputTimeOrScoreToBeat),
                    Medals([it.raceScenario, it.transportScenario, it.destructionScenario],
                    [
                        Line("Scenario/BronzeTime", out it.bronzeTimerInfo),
                        Line("Scenario/SilverTime", out it.silverTimerInfo),
                        Line("Scenario/GoldTime", out it.goldTimerInfo),
                    ], isTimer: true),
                    Medals([it.destructionScenario],
                    [
                        Line(it.altBronzeTextInfo = Label(), out it.altBronzeInputInfo),
                        Line(it.altSilverTextInfo = Label(), out it.altSilverInputInfo),
                        Line(it.altGoldTextInfo = Label(), out it.altGoldInputInfo),
                    ], isAlternative: true),
                    Medals([coins],
                    [
                        Line("Collection/BronzeCoins", out coins.bronzeMinCollectedInfo),
                        Line("Collection/SilverCoins", out coins.silverMinCollectedInfo),
                        Line("Collection/GoldCoins", out coins.goldMinCollectedInfo),
                    ]))),
            LeaveOr(Button("Scenario/Begin", icon: "play").OnClick(it.StartScenario), test.EndScenarioTesting))
                .Hidden();
        // The time limit's whole row is stored as well as its value label, so the caption and the
        // value can be hidden together.
        scene.Windows.Holding(window);
        (it.scenarioInfoPanel, it.maxTimeLimitInfoHolder) = (window.Owner, limit.Owner);
    }

    private void AddStatus()
    {
        // The clock label and the row around it are kept separately: the label shows the time, and
        // the row can be hidden without hiding the rest of the card. Both the row and the card
        // start hidden.
        var status = Card(
            Row(Icon("clock"), Headline().MinWidth(84).Keep(out var clock)).Justify(Alignment.Centre).Hidden()
                .Keep(out var timer),
            it.additionalStatus = Label().Centred(),
            it.MaterialCostText = Label().Centred()).Named("Scenario Status").Gap(2).Padding(16, 8).Hidden();
        scene.Hud.Banner.Holding(status);
        // The Timer component goes on the row, and the callback gives it the label to write to.
        it.timer = timer.Owner.Add<Game.Scenarios.Timer>(added => added.m_timerLabel = clock);
        (it.ScenarioStatusPanel, it.timerObject, it.additionalStatusPanel) =
            (status.Owner, timer.Owner, it.additionalStatus.Owner);

        // The exit button lives in the HUD's menu, outside the status card, so it has to be shown
        // and hidden on its own through the field set below.
        var exit = IconButton("exit", "Scenario/EndTest").OnClick(test.EndScenarioTesting).Hidden();
        scene.Hud.Menu.Holding(exit);
        it.exitScenarioTestingButton = exit.Owner;
    }

    /// <summary>
    /// The medal sprites are assigned first because the window's picture starts out as it.noMedal.
    /// </summary>
    private void AddEndPanel()
    {
        (it.noMedal, it.bronzeMedal, it.silverMedal) = (Medal("none"), Medal("bronze"), Medal("silver"));
        (it.goldMedal, it.coinMedal) = (Medal("gold"), Assets.Require<Sprite>("scenarios/coin"));
        var window = Modal("Scenario End",
            it.raceCompletionText = Title().Centred(),
            it.medalImage = Picture(it.noMedal).Height(130),
            it.scenarioFinishInfo = Heading().Centred(),
            it.scenarioBestInfo = Label().Centred(),
            it.nextMedalText = Note().Centred(),
            Stars(canUpload: false, out test.ScenarioCompleteRatingPanel).Keep(out var stars),
            LeaveOr(Button("Scenario/PlayAgain", icon: "reset").OnClick(it.PlayAgain), test.EndFinishedScenarioTesting))
                .Hidden();
        // The check runs when the window is shown, not when it is built, since whether a cloud
        // scenario is loaded can change in between. GameManager.instance must be set by then.
        window.With<WhenShown>(shown => shown.action = () =>
            stars.Owner.Active = GameManager.instance.cloudScenarioLoaded);
        scene.Windows.Holding(window);
        it.scenarioCompletionPanel = window.Owner;
    }

    private void AddLeavingRating()
    {
        // The rating handler is discarded here; only the end panel's goes into
        // ScenarioCompleteRatingPanel. This row is made with canUpload true and the end panel's
        // with false.
        var window = Modal("Scenario Rating",
            Title("Scenario/Rate").Centred(),
            Stars(canUpload: true, out _),
            Button("Scenario/Done").Go().Key(Key.Enter).OnClick(test.ConfirmedEndScenarioTesting)).Hidden();
        scene.Windows.Holding(window);
        test.ratingPanelParent = window.Owner;
    }

    /// <summary>
    /// Returns the row for the layout and, through the out parameter, the RatingHandler that
    /// Require finds on it, so callers need not search for it.
    /// </summary>
    private static Widget Stars(bool canUpload, out RatingHandler rating)
    {
        var row = RatingStars.Choice(canUpload);
        rating = row.Require<RatingHandler>();
        return row;
    }

    /// <summary>
    /// Gives a window its pair of closing buttons, with Escape to leave and Enter to go on. The
    /// caller attaches the click of the proceed button beforehand; this method adds only its style
    /// and key. The leave action differs: the information window ends the test, and the end panel
    /// calls EndFinishedScenarioTesting.
    /// </summary>
    private static Widget LeaveOr(Button proceed, Action leave) => Buttons(
        Button("Scenario/Leave", icon: "exit").Key(Key.Escape).OnClick(leave), proceed.Go().Key(Key.Enter));
}
