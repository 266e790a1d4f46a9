/*
 * Plays the tutorial through its own buttons and checks what its pages teach, create, hide and
 * cover. StartTutorial brings a new player past the language menu and title screen, Turn clicks
 * through the pages, and TutorialPlayer.instance tells how far the tutorial has come. The
 * challenge tests reach their pages by opening FirstDrive and clicking Begin instead. Layout
 * faults are gathered over the pages and reported together, so one failing run names them all.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class TutorialTests
{
    private static TutorialPlayer Player => TutorialPlayer.instance;

    [Fact]
    public void A_new_player_who_does_as_the_pages_say_ends_up_driving_and_is_not_taught_twice()
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        using (var game = StartTutorial(options))
        {
            Turn(game, "Next", times: 3);
            game.Click("Tiles/Car");
            game.DoubleTapWorld(new Vector2(-7, 4));
            // Single also fails if the double tap made more than one toy.
            var car = game.Placed.Single(placed => placed is tumbleToyObject);
            Turn(game, "Next");
            game.Press(Key.Space);
            Assert.False(GameVariables.buildMode);
            Turn(game, "Next");
            game.TakeControl(car);
            var start = car.baseObject.WorldPosition.X;
            game.Press(Key.D, seconds: 1);
            Assert.True(car.baseObject.WorldPosition.X > start + 1, "The stick that the page shows works at once.");
            Turn(game, "Next");
            // Following has to be off before the click on Hud/Follow, or the camera check below
            // would prove nothing about the button.
            Assert.False(GameVariables.snapToObject);
            game.Click("Hud/Follow");
            Turn(game, "Next");
            game.Push("Main Stick", Vector2.UnitX, seconds: 5);
            // The car was placed at x = -7, so a camera beyond 25 is more than 30 units past where
            // the drive began.
            Assert.InRange(Camera.Main.Transform.Position.X, 25, 400);
            Assert.True(car.baseObject.Transform.Up.Y > 0, "The ball must not overturn the first car.");

            Turn(game, "Next", times: 3);
            Assert.True(GameVariables.buildMode, "Wiring and zones are shown while building.");
            Turn(game, "Close");
            // Only the player's own car may remain; what the pages created must be gone.
            Assert.Equal([car], game.Placed);
            Assert.True(game.CanClick("Toolbar/Play") && game.CanClick("GameMenu/Menu"));
        }

        // Starts on the same folder, so the finished tutorial is remembered. No language menu is
        // clicked away this time.
        using (var game = GameDriver.StartAsNewPlayer(options))
        {
            game.LeaveTitleScreen();
            Assert.False(Player.tutorialInProgress);
        }
    }

    [Fact]
    public void A_page_creates_its_object_once_and_a_replay_removes_it()
    {
        using var game = StartTutorial();
        Turn(game, "Next", times: 2);
        Turn(game, "Back");
        // Two pages on and one back lead from page 1 to page 2. Single shows that passing the page
        // twice made only one ball.
        var ball = Assert.Single(game.Placed);
        Assert.False(ball.isSelected);

        // Back to page 1 and on to page 2 again: entered forwards, the page selects the ball that
        // is already there.
        Turn(game, "Back");
        Turn(game, "Next");
        Assert.True(Assert.Single(game.Placed).isSelected);

        // Four more turns lead from page 2 to page 6, where the game is in play although Space was
        // not pressed.
        Turn(game, "Next", times: 4);
        Assert.False(GameVariables.buildMode);
        Turn(game, "End");
        Turn(game, "Replay");
        Assert.Empty(game.Placed);
        Assert.True(GameVariables.buildMode && game.Sees("Tutorial 1 of 11"));
    }

    [Fact]
    public void The_reward_offer_waits_until_the_tutorial_is_closed()
    {
        using var game = GameDriver.StartBuilding();
        var offer = AdvertisingManager.instance.ShowRewardAdDialog;
        offer.Active = true;

        Player.StartTutorial(GameManager.instance.MainTutorial);
        Assert.False(offer.Active);
        // End still leaves a card with a Close button, and the offer is expected back only once
        // that is clicked.
        Turn(game, "End");
        Turn(game, "Close");
        Assert.True(offer.Active);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void No_page_of_the_first_steps_covers_a_control_or_a_text(int width, int height)
    {
        using var game = StartTutorial(new DriverOptions { Width = width, Height = height });
        List<string> faults = [];
        // With 11 pages this checks pages 1 to 10 and turns ten times. The last page is left out,
        // since it is closed rather than turned.
        for (var page = 1; page < Player.loadedScript!.TotalPanels; page++)
        {
            faults.AddRange(CardCovers(game));
            Turn(game, "Next");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_challenge_pages_leave_the_timer_goal_and_gates_in_sight_and_the_vehicle_driven(
        int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { Width = width, Height = height });
        game.OpenChallenge("FirstDrive");
        game.Click("Scenario/Begin");
        game.Run(seconds: 0.5);
        List<string> faults = [];
        // Find gives the first of the two buttons that can be clicked, or null once the pages are
        // closed, which fails the pattern and ends the loop.
        while (Array.Find(["Tutorial/Next", "Tutorial/Close"], game.CanClick) is { } button)
        {
            faults.AddRange(CardCovers(game));
            var card = Player.loadedScript!.PanelToUse.panelImage.Require<Widget>().ScreenArea;
            // Gate markers stand in the world, so their bounds are converted to the screen and
            // compared with the card here.
            faults.AddRange(GateMarkers().Where(marker => card.Overlaps(marker)).Select(_ => "a gate's marker"));
            game.Click(button);
            game.Run(seconds: 0.6);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(ScenarioManager.instance.selectedToyForScenario!.Require<tumbleToyObject>().isSelectedToy);
    }

    [Fact]
    public void A_challenge_won_while_its_pages_are_open_closes_them_and_leaves_the_result_in_reach()
    {
        using var game = GameDriver.Start();
        game.OpenChallenge("FirstDrive");
        game.Click("Scenario/Begin");
        game.Run(seconds: 0.5);
        // Leaves the pages open on purpose, so that the race is won behind them.
        Turn(game, "Next", times: 2);
        Assert.True(Player.tutorialInProgress);

        game.Drive(1, seconds: 8);
        Assert.True(ScenarioManager.instance.raceScenario.HasEnded);
        game.Run(seconds: 1);
        Assert.False(Player.tutorialInProgress);
        Assert.True(game.CanClick("Scenario/PlayAgain"));
    }

    private static IEnumerable<string> CardCovers(GameDriver game)
    {
        var page = Player.loadedScript!;
        return game.Beneath(page.PanelToUse.panelImage.Require<Widget>())
            .Select(covered => $"Page {page.PanelIndex} covers {covered}");
    }

    /// <summary>
    /// Gates without a marker become null and are dropped by OfType, and markers that are not
    /// active are skipped. The cast throws unless the current scenario is a race.
    /// </summary>
    private static IEnumerable<Area> GateMarkers() =>
        ((RaceScenario)ScenarioManager.instance.currentScenario).racingGates
            .Select(gate => gate.objectMarker.OrNone()?.Owner.Get<Visual>())
            .OfType<Visual>().Where(marker => marker.Owner.ActiveInScene)
            .Select(marker => OnScreen(marker.Bounds));

    private static Area OnScreen(Area world) =>
        Area.Between(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));

    /// <summary>
    /// The language menu has to be answered before the title screen can be left. The caller owns
    /// the returned driver and must dispose of it.
    /// </summary>
    private static GameDriver StartTutorial(DriverOptions? options = null)
    {
        var game = GameDriver.StartAsNewPlayer(options);
        game.Click("Language Menu/OK");
        game.Run(seconds: 0.5);
        game.LeaveTitleScreen();
        return game;
    }

    /// <summary>
    /// The wait after each click gives the card time to change before the next click or check.
    /// </summary>
    private static void Turn(GameDriver game, string button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.Click($"Tutorial/{button}");
            game.Run(seconds: 0.6);
        }
    }
}
