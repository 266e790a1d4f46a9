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
            var car = game.Placed.Single(placed => placed is tumbleToyObject);
            Turn(game, "Next");
            game.Press(Key.Space);
            Assert.False(GameVariables.buildMode);
            Turn(game, "Next");
            game.TakeControl(car);
            Turn(game, "Next");
            Assert.False(GameVariables.snapToObject);
            game.Click("Hud/Follow");
            Turn(game, "Next");
            game.Push("Main Stick", Vector2.UnitX, seconds: 5);
            Assert.InRange(Camera.Main.Transform.Position.X, 25, 400);
            Assert.True(car.baseObject.Transform.Up.Y > 0, "The ball must not overturn the first car.");

            Turn(game, "Next");
            Turn(game, "Close");
            Assert.Equal([car], game.Placed);
            Assert.True(game.CanClick("Main Stick") && game.CanClick("GameMenu/Menu"));
        }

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
        var ball = Assert.Single(game.Placed);
        Assert.False(ball.isSelected);

        Turn(game, "Back");
        Turn(game, "Next");
        Assert.True(Assert.Single(game.Placed).isSelected);

        Turn(game, "Next", times: 4);
        Assert.False(GameVariables.buildMode);
        Turn(game, "End");
        Turn(game, "Replay");
        Assert.Empty(game.Placed);
        Assert.True(GameVariables.buildMode && game.Sees("Tutorial 1 of 9"));
    }

    [Fact]
    public void The_reward_offer_waits_until_the_tutorial_is_closed()
    {
        using var game = GameDriver.StartBuilding();
        var offer = AdvertisingManager.instance.ShowRewardAdDialog;
        offer.Active = true;

        Player.StartTutorial(GameManager.instance.MainTutorial);
        Assert.False(offer.Active);
        Turn(game, "End");
        Turn(game, "Close");
        Assert.True(offer.Active);
    }

    private static GameDriver StartTutorial(DriverOptions? options = null)
    {
        var game = GameDriver.StartAsNewPlayer(options);
        game.Click("Language Menu/OK");
        game.Run(seconds: 0.5);
        game.LeaveTitleScreen();
        return game;
    }

    private static void Turn(GameDriver game, string button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.Click($"Tutorial/{button}");
            game.Run(seconds: 0.6);
        }
    }
}
