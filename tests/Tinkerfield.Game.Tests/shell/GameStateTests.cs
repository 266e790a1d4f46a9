/*
 * Follows the whole game from one state to another: title screen, build mode, scenario options, a
 * scenario under test and back through a reset. The tests press the buttons a player would, or
 * call the component behind them, then wait for the state to be reached before reading the panels
 * and the global variables. Those globals and the manager are static, so each test starts its own
 * game and disposes of it at the end. Some tests also check the first-start language menu and the
 * screen layout.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class GameStateTests
{
    private static GameManager Manager => GameManager.instance;

    [Fact]
    public void The_title_screen_leads_into_build_mode()
    {
        using var game = GameDriver.Start();
        Assert.True(GameVariables.screenLockMode);
        Assert.False(GameVariables.buildMode || Manager.mainIngamePanel.Active);
        // Closed by hand before leaving, as the other test that begins at the title screen does
        // too.
        Manager.languageMenu.Active = false;

        game.LeaveTitleScreen();

        Assert.True(GameVariables.buildMode && Manager.mainIngamePanel.Active);
        Assert.False(GameVariables.screenLockMode || Manager.titleScreenMenu.Active);
        Assert.Equal(0, GameVariables.shapeCount);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_title_blocks_can_be_thrown_about_and_are_put_back_on_a_return()
    {
        using var game = GameDriver.Start();
        Manager.languageMenu.Active = false;
        // Gives the blocks time to come to rest, so that home is a settled position and not one
        // passed while falling.
        game.Run(4);
        var block = Manager.titleScreenObjects.Owner.GetInTree<ResetForTitleScreen>()!.Transform;
        var home = block.Position;

        game.DragWorld(home, home + new Vector2(-5, 4));
        // The drag goes 5 to the left, but only more than 2 is required, as the block is a
        // physical body and need not follow exactly.
        Assert.True(block.Position.X < home.X - 2);

        game.LeaveTitleScreen();
        Stage.FindActive<titlescreenButtons>()!.LoadTitlescreen();
        game.WaitForState(GameManager.States.Titlescreen);
        Assert.Equal(home.X, block.Position.X, tolerance: 0.2);
    }

    [Fact]
    public void Only_the_first_start_asks_for_the_language()
    {
        // Both starts share this folder, and the first game is disposed before the second begins,
        // so the second finds what the first one left there.
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        using (GameDriver.StartAsNewPlayer(options))
            Assert.True(Manager.languageMenu.Active);
        using (GameDriver.StartAsNewPlayer(options))
            Assert.False(Manager.languageMenu.Active);
    }

    [Fact]
    public void The_language_menu_of_the_first_start_is_drawn_over_the_fading_splash()
    {
        using var game = GameDriver.StartAsNewPlayer();
        // Holds the splash half faded, the moment at which it could still cover the menu.
        var splash = Manager.fadeOutImage;
        (splash.Owner.Active, splash.Opacity) = (true, 0.5f);

        var over = game.DrawnOver(game.Shown<Toggle>("Language/ES"));
        Assert.DoesNotContain(over, widget => widget.Owner.IsWithin(splash.Owner));
    }

    /// <summary>
    /// The reference height follows the shape of the display and not its size: 1024 by 768 has a
    /// ratio of 1.33 and gets 1024, while 1.5 and 1.78 both get 720.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1024)]
    [InlineData(1200, 800, 720)]
    [InlineData(2560, 1440, 720)]
    public void The_screens_fit_the_display(int width, int height, int referenceHeight)
    {
        using var game = GameDriver.StartBuilding(new() { Width = width, Height = height });
        Assert.Equal(referenceHeight, Manager.mainUIGroup.ReferenceSize.Y);
        Assert.Empty(game.LayoutFaults());

        game.Click("GameMenu/Menu");
        // Lets the menu open before the layout is checked a second time.
        game.Run(0.3);
        Assert.Empty(game.LayoutFaults());
    }

    [Fact]
    public void The_options_button_goes_to_the_scenario_options_and_back()
    {
        using var game = GameDriver.StartBuilding();
        var button = new SceneObject("Options").Add<ToggleOptionsButton>();

        button.ToggleOptionsShowing();
        game.WaitForState(GameManager.States.Options);
        Assert.True(Manager.scenarioOptionsPanel.Active);
        Assert.False(EnterBuildMode.instance.buildModeButton.Active);

        button.ToggleOptionsShowing();
        game.WaitForState(GameManager.States.Tinkerfield);
        Assert.True(EnterBuildMode.instance.buildModeButton.Active && EnterBuildMode.instance.buildmodePanel.Active);
    }

    [Fact]
    public void A_reset_leaves_nothing_of_the_scene_but_the_global_settings()
    {
        using var game = GameDriver.StartBuilding();
        var crate = game.Place("Crate", at: (0, 10));
        var listener = new SceneObject("Listener").Add<Listener>();
        // A global setting, which is expected to be still -3 after the reset although the crate
        // and the listener are gone.
        GameVariables.gravityY = -3;
        GameVariables.showNoAds = true;

        game.Click("GameMenu/Menu");
        game.Click("GameMenu/Leave");
        // The second line of the question appears because the crate is unsaved work; the empty
        // scene in the next test is asked only the first kind of question.
        Assert.Equal(
            $"{Texts.Get("DialogBox/AreYouSureLeave")}\n{Texts.Get("DialogBox/UnsavedWillBeLost")}",
            DialogBox.instance.dialogTextBox.Text);
        game.Click("DialogBox/Yes");
        game.WaitForState(GameManager.States.Titlescreen);
        game.Run(1.2);
        game.LeaveTitleScreen();

        Assert.True(crate.IsNone());
        // Entering build mode again raises the event the listener waited for, so a count of 0
        // shows that it did not outlive the scene. The C# object can still be read after its
        // destruction.
        Assert.Equal((0, 0, -3), (listener.Heard, GameVariables.shapeCount, GameVariables.gravityY));
        Assert.True(GameVariables.buildMode);
        Assert.False(GameVariables.sceneIsResetting);
    }

    [Fact]
    public void The_reset_button_is_named_and_asks_for_what_it_does_in_building_and_in_a_test()
    {
        // An empty scene has no unsaved work to warn of.
        using var game = GameDriver.StartBuilding();
        game.Click("Toolbar/ResetScene");
        Assert.Equal(Texts.Get("DialogBox/AreYouSureReset"), DialogBox.instance.dialogTextBox.Text);
        game.Click("DialogBox/Yes");
        game.WaitForState(GameManager.States.Titlescreen);

        game.OpenChallenge("FirstDrive");
        game.BeginScenario();
        // The same place in the toolbar now restarts the scenario: the question differs, and the
        // game returns to testing and not to the title screen.
        game.Click("Toolbar/RestartScenario");
        Assert.Equal(Texts.Get("DialogBox/AreYouSureRestart"), DialogBox.instance.dialogTextBox.Text);
        game.Click("DialogBox/Yes");
        game.WaitForLevel();
        Assert.Equal(GameManager.States.ScenarioTesting, game.State);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_reset_ends_slow_motion()
    {
        using var game = GameDriver.StartBuilding();
        game.Play();
        SlowMotion.instance.ToggleSlowMo();

        ResetScene.instance.PerformResetScene();
        game.WaitForState(GameManager.States.Titlescreen);

        // Both the flag and the clock are checked, since a clock left slow would carry over into
        // the next scene.
        Assert.Equal((false, 1), (GameVariables.slowMoOn, Clock.Scale));
    }

    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Passes itself as the owner, so the bus skips the callback once this component is
        /// destroyed.
        /// </summary>
        protected override void OnCreated() => EventManager.StartListening("Build Mode On", this, () => Heard++);
    }
}
