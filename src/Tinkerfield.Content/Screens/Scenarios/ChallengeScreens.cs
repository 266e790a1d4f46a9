/*
 * Builds the paged list of challenges and two windows opened from it, the daily challenge and the
 * statistics. AddTo makes those two first, because the buttons in the list refer to them, and then
 * hands the list and its pager to GameManager and ProgressionManager. Card turns each challenge
 * into a panel that starts or edits it. Showing the list hides the title screen's menus and
 * closing it brings them back.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The list of challenges, with the daily challenge and the player's statistics.</summary>
internal static class ChallengeScreens
{
    public static void AddTo(SceneParts scene)
    {
        var (game, progress) = (scene.Manager<GameManager>(), scene.Manager<ProgressionManager>());
        var (daily, statistics) = (Daily(progress), Statistics(progress));
        // Close is passed before the list exists. That works because Show reads
        // game.challengesPanel only on a click, by which time it has been assigned below.
        var list = PagedWindow.Make(
            "ChallengePanel/Title", [.. ChallengeList.All.Select(each => Card(each, scene.ChallengeTutorial))], Close,
            Buttons(
                Button("DailyChallenge/Title", icon: "calendar").OnClick(() => daily.Active = true),
                Button("ChallengePanel/Statistics", icon: "medal").OnClick(() => statistics.Active = true),
                Button("ItemShop/Title", icon: "cart").OnClick(() => game.itemShopParent.Active = true)));
        scene.Windows.Holding(list);
        daily.SetParent(scene.Windows);
        statistics.SetParent(scene.Windows);
        // Two fields share one object, so switching either of them switches the whole list.
        game.challengesPanel = game.challengesParent = list.Owner;
        // The pager is the ScenarioPanelScroller that PagedWindow.Make added to the window's own
        // object.
        progress.challengesPanel = list.Owner.Require<ScenarioPanelScroller>();
        scene.TitleMenu.Holding(Button("ChallengePanel/Open", icon: "trophy").OnClick(() => Show(true)));

        void Close() => Show(false);

        // The list and the two title menus are always set opposite to each other: Show(true) gives
        // true, false, false, and Show(false) gives false, true, true.
        void Show(bool shown) =>
            (game.challengesPanel.Active, game.titleScreenMenu.Active, game.socialAndHelpMenu.Active) =
                (shown, !shown, !shown);
    }

    /// <summary>
    /// Makes the card's widgets and stores them in its ChallengePanel. The name, description, type
    /// and best time start without text, and the picture and medal start as placeholders.
    /// </summary>
    private static SceneObject Card(Challenge challenge, TutorialScript tutorial)
    {
        var well = Well().Named(challenge.Id);
        // The component sits on the same object as the well, so the object that is returned
        // carries both the look and the behaviour of the card.
        var card = well.Owner.Add<ChallengePanel>();
        (card.challengeString, card.saveVersion) = (challenge.Id, GameVariables.currentSaveVersion);
        (card.isTutorialChallenge, card.initialScript) = (challenge.IsTutorial, tutorial);
        return well.Holding(
            Stack(
                (card.screenshot = Picture(Assets.Require<Sprite>("screens/empty-slot"))).Height(140),
                (card.medalImage = Picture(ScenarioScreens.Medal("none"))).Size(52).At(Anchor.TopRight, 4)),
            Column(
                (card.scenarioName = Heading()).Lines(1),
                (card.scenarioDescription = Label()).Lines(3),
                Spacer(),
                Row((card.scenarioType = Note()).Grow(), card.bestTime = Note())).Gap(2).Height(112),
            Row(
                Button("ChallengePanel/PlayChallenge", icon: "play").Go().Grow().OnClick(card.PlayChallenge),
                card.editChallenge = IconButton("pencil", "ChallengePanel/Edit").OnClick(card.EditInBuildMode))).Owner;
    }

    private static SceneObject Daily(ProgressionManager progress)
    {
        (progress.timeSprite, progress.timeCompleteSprite) = (Icons.Get("clock"), Icons.Get("check"));
        // Only the back button is wired to close this window; the play button just calls
        // PlayDailyChallenge.
        var window = Modal("Daily Challenge",
            Title("DailyChallenge/Title").Centred(),
            Picture(Assets.Require<Sprite>("scenarios/coin")).Height(90),
            Label("DailyChallenge/Introduction").Centred(),
            Buttons(
                Button("SaveAndLoadMenu/Back").Key(Key.Escape).Keep(out var back),
                Button("DailyChallenge/PlayDaily", icon: "play").Go().OnClick(progress.PlayDailyChallenge)))
            .Hidden().Owner;
        back.Closes(window);
        // The assignment's value is the window itself, so the manager and the caller, which gives
        // it a parent, get the same object.
        return progress.challengeIntroPanel = window;
    }

    private static SceneObject Statistics(ProgressionManager it)
    {
        // The labels are made without text. WhenShown runs UpdateChallengesStatisticsPanel as its
        // action, so the figures are refreshed on showing instead of being fixed when the window
        // is built.
        var window = Modal("Challenge Statistics",
            Row(
                Title("ChallengePanel/Statistics").Grow(),
                Picture(Assets.Require<Sprite>("scenarios/coin")).Size(28),
                it.coinsToSpendInItemShopAmount = Title()),
            Well(
                it.challengesAttemptedText = Label(), it.bronzeMedals = Label(),
                it.silverMedals = Label(), it.goldMedals = Label()),
            Well(it.dailyChallengesAttempted = Label(), it.dailyChallengesCompleted = Label()),
            Well(
                it.coinsEarntfromChallenges = Label(), it.coinsEarntFromDaily = Label(), it.coinsAlreadySpent = Label(),
                it.coinsToSpendInItemShop = Heading()),
            Button("SaveAndLoadMenu/Back").Key(Key.Escape).Keep(out var back))
            .With<WhenShown>(shown => shown.action = it.UpdateChallengesStatisticsPanel).Hidden().Owner;
        back.Closes(window);
        return window;
    }
}
