/*
 * Follows levels through the changes of state around a run: editing, testing, saving, quick
 * loading, undoing, replaying and restarting. Many tests lay out a small level with the shared
 * Test helper, which already presses Test, while others start in build mode and save or play by
 * hand. They then check through Manager that progress, order, costs and rewards survive or are
 * reset as they should. Calls that load a level are followed by a wait, because later input and
 * lookups must meet the new level.
 */
using Type = Tinkerfield.Game.Scenarios.ScenarioManager.ScenarioType;
using ZoneType = Tinkerfield.Game.Scenarios.ZoneManager.ZoneType;

namespace Tinkerfield.Game.Tests.Scenarios;

// What can happen between the start of a test and its end.
public sealed partial class ScenarioTests
{
    [Fact]
    public void A_won_challenge_is_edited_tested_and_played_again_as_the_players_own_level()
    {
        using var game = GameDriver.Start();
        // A stored bronze makes the challenge count as won without playing it first.
        ChallengeResults.Store("FirstDrive", "9.00", ScenarioManager.medals.bronze);
        game.Click("ChallengePanel/Open");
        game.Run(0.5);
        game.Click("FirstDrive/Edit");
        game.WaitForLevel();
        game.Click("Toolbar/QuickTest");
        game.WaitForLevel();
        // By now the level has been opened for editing and then tested, so PlayAgain must replay
        // the player's copy.
        Manager.PlayAgain();
        game.WaitForLevel();
        game.Click("Scenario/Begin");
        game.Run(0.5);
        Assert.True(ScenarioManager.IsPlaying);
        Assert.Equal((false, ""), (TutorialPlayer.instance.tutorialInProgress, Manager.challengeString));
    }

    [Fact]
    public void Play_is_refused_once_more_than_the_limit_has_been_spent()
    {
        // Reuses the plain race and adds a limit of 1, low enough for a single crate to exceed it.
        using var game = Test(Type.Race, level =>
        {
            Race(level);
            level.AllowBuilding(materialLimit: 1);
        });
        game.BeginScenario();
        game.Build();
        game.Run(0.5);
        game.Choose(Props.Crate);
        game.DoubleTapWorld(new Vector2(0, 14));
        game.Run(0.5);
        Assert.True(Manager.CurrentMaterialCost > 1);
        // While building inside a scenario, the tools that would change the scenario itself are
        // hidden.
        Assert.False(game.Sees("Categories/Scenario") || game.Sees("Panel/Settings"));
        game.Click("Toolbar/Play");
        game.Run(0.5);
        // Still being in build mode is the proof that the click on Play was refused.
        Assert.True(GameVariables.buildMode);

        // Deletes the crate just placed, the last in the list, to show that this does not bring
        // the cost back under the limit.
        game.Select(game.Placed[^1]);
        game.Click("Toolbar/Delete");
        Assert.False(Manager.CheckMaterialCostIsBelowMax());

        // What was spent stays spent until the run is started again.
        ResetScene.instance.PerformResetScene();
        game.Run(3);
        Assert.Equal(0, Manager.CurrentMaterialCost);
    }

    [Fact]
    public void A_quick_load_starts_the_run_afresh_with_the_whole_countdown()
    {
        // Only the coin at x = 8 lies to the right of the car. The other two are far behind it, so
        // a short drive to the right collects exactly one.
        using var game = Test(Type.Collection, level =>
        {
            level.Toy(WheeledVehicles.Car, (0, 3.3f));
            level.Coins((8, 3.5f), (-30, 3.5f), (-40, 3.5f));
            level.MedalCounts(1, 2, 3);
            level.Countdown(30);
            level.AllowBuilding(materialLimit: 0);
        });
        game.BeginScenario();
        game.Build();
        // The save is taken before the run is played, with no coin collected and the countdown
        // untouched.
        QuickSave(game);
        game.Play();
        game.TakeControl(Manager.selectedToyForScenario!);
        game.Drive(1, seconds: 2);
        Assert.Equal(1, Manager.collectionScenario.coinsCollected);

        QuickLoad(game);
        Assert.True(ScenarioManager.IsPlaying && game.Sees("Collected 0 of 3"));
        // Two seconds of driving came off the clock before the load, so the full 30 shows that the
        // timer was set again and not carried over.
        Assert.Equal("30:00", Manager.timer.m_timerLabel.Text);
    }

    [Fact]
    public void A_challenge_outlasts_a_quick_load_and_takes_no_medal_from_another_level()
    {
        // The quick save comes from this home-made race and is loaded later, while FirstDrive is
        // open.
        using var game = Test(Type.Race, Race);
        game.BeginScenario();
        QuickSave(game);
        game.LeaveScenario();
        ResetScene.instance.PerformResetScene();
        game.Run(3);

        game.OpenChallenge("FirstDrive");
        game.BeginScenario();
        QuickLoad(game);
        game.Drive(1, seconds: 10);
        // The race that ends here is the loaded one, with gates at 2 and 12. Its finish must not
        // be stored under the challenge's name, hence no medal at all.
        Assert.True(Manager.raceScenario.HasEnded);
        Assert.Null(ChallengeResults.MedalOf("FirstDrive"));

        game.Run(1);
        // Playing again leads back to the challenge, not to the level that was loaded over it.
        game.Click("Scenario/PlayAgain");
        game.WaitForLevel();
        Assert.True(game.Sees(Texts.Get("Challenges/FirstDrive")));
    }

    [Fact]
    public void A_test_whose_save_fails_leaves_the_level_as_it_is()
    {
        using var game = GameDriver.StartBuilding();
        game.LayOut(new Challenge("Test", Type.Race, Race));
        // A folder that bears the quick file's name makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, GameDriver.QuickFile));
        var placed = game.Placed;
        game.Click("Toolbar/QuickTest");
        game.Run(2);
        game.Click("Dialog/OK");
        game.Run(1);
        Assert.Equal(placed, game.Placed);
        // The failed test must hand back the editor with time running at normal speed and the
        // button usable.
        Assert.Equal((GameManager.States.Tinkerfield, 1), (game.State, Clock.Scale));
        Assert.True(game.CanClick("Toolbar/QuickTest"));
    }

    [Fact]
    public void Gates_keep_a_changed_order_through_an_undo_a_delete_and_a_load()
    {
        using var game = GameDriver.StartBuilding();
        // Each gate has its own x, so the list of x values shows the order.
        game.LayOut(new Challenge("Test", Type.Race, level => level.Gates((-8, 6), (-4, 6), (0, 6), (4, 6), (8, 6))));
        game.Select(Manager.raceScenario.racingGates[3]);
        game.OpenSettings();
        game.Run(0.5);
        // Moves the gate at x = 4 to the front, giving 4, -8, -4, 0, 8. Index 2 is then the gate
        // at -4, and deleting it leaves 4, -8, 0, 8.
        game.Choose(ScenarioPieces.GateOrderRow, "Gate 1 of 5");
        game.Select(Manager.raceScenario.racingGates[2]);
        game.Click("Toolbar/Delete");
        Assert.Equal([4, -8, 0, 8], Order());

        game.Run(0.5);
        game.Click("Undo");
        // The undo has to put the gate back in third place and not at the end, and the save has to
        // keep that order.
        game.SaveAndLoad();
        Assert.Equal([4, -8, -4, 0, 8], Order());

        // Removing the first gate lets the others move up without falling back on any other order.
        game.Select(Manager.raceScenario.racingGates[0]);
        game.Click("Toolbar/Delete");
        game.SaveAndLoad();
        Assert.Equal([-8, -4, 0, 8], Order());

        static int[] Order() => [.. Manager.raceScenario.racingGates.Select(gate => (int)gate.Transform.Position.X)];
    }

    [Fact]
    public void Falling_coins_land_and_are_collected_and_an_undone_one_counts()
    {
        using var game = GameDriver.StartBuilding();
        // The coins hang at a height of 14, out of reach of a car at 3.3, so they can be collected
        // only after falling.
        game.LayOut(new Challenge("Test", Type.Collection, level =>
        {
            level.Toy(WheeledVehicles.Car, (-8, 3.3f));
            level.Coins((0, 14), (4, 14), (8, 14));
            level.MedalCounts(1, 2, 3);
        }));
        foreach (var coin in Manager.collectionScenario.collectionCoins)
            game.Tick(coin, s_object_collectionCoin.GravityRow);
        // Deletes and restores one coin before the save, so the final count of 3 includes a coin
        // that came back through an undo.
        game.Select(Manager.collectionScenario.collectionCoins[0]);
        game.Click("Toolbar/Delete");
        game.Run(0.5);
        game.Click("Undo");
        game.SaveAndLoad();

        game.Click("Toolbar/QuickTest");
        game.WaitForLevel();
        game.BeginScenario();
        // Gives the coins three seconds to land before the car sets off.
        game.Run(3);
        game.Drive(1, seconds: 6);
        Assert.Equal("Coins Collected: 3", Manager.scenarioFinishInfo.Text);
    }

    [Fact]
    public void Leaving_a_start_zone_starts_the_clock_and_leaving_a_no_drag_zone_lets_go()
    {
        // The second crate starts at 18 and falls through both zones, which cover heights 10 to 14
        // at x = 0. The target at x = -12 stays clear of them.
        using var game = Test(Type.Transport, level =>
        {
            level.Target(Props.Crate, (-12, 2.4f));
            level.Place(Props.Crate, (0, 18));
            level.Zone(ZoneType.TimerStartOnExit, (-3, 10), (3, 14));
            level.Zone(ZoneType.NoDragOnExit, (-3, 10), (3, 14));
            level.Zone(ZoneType.ScenarioGoal, (10, 1), (14, 10));
            level.MedalTimes("30.00", "20.00", "10.00");
        });
        // Both crates start draggable, so a false at the end can only have come from the run.
        game.Placed.ForEach(placed => placed.isDraggable = true);
        game.BeginScenario();
        Assert.False(Manager.timer.m_startTimer);
        game.Run(3);
        Assert.True(Manager.timer.m_startTimer);
        // The list follows the order of placing: the target keeps its setting and the falling
        // crate loses it.
        Assert.Equal([true, false], game.Placed.Take(2).Select(crate => crate.isDraggable));
    }

    [Fact]
    public void A_trigger_zone_raises_its_channels_as_an_object_falls_through()
    {
        using var game = GameDriver.StartBuilding();
        game.LayOut(new Challenge("Test", Type.Tinkerfield, level =>
        {
            level.Place(Props.Crate, (0, 20));
            level.Zone(ZoneType.Trigger, (-3, 10), (3, 14)).triggerOnAll = true;
        }));
        var fan = game.Place(Appliances.Fan, (10, 6));
        game.Wire(fan, ZoneManager.instance.zoneObjects[0]);
        game.SaveAndLoad();
        // The zone is looked up again after the load, and its id is read from the loaded object.
        var (id, heard) = (Assert.Single(ZoneManager.instance.zoneObjects).triggerID, new List<string>());
        // Each pass of the loop has its own channel variable, so each listener adds its own name.
        foreach (var channel in new[] { "AR", "ARStop" })
            EventManager.StartListening(id + channel, null, () => heard.Add(channel));
        game.Play();
        game.Run(3);
        // Comparing whole lists checks the order and also that each channel was raised just once.
        Assert.Equal(["AR", "ARStop"], heard);
    }

    [Fact]
    public void A_missed_daily_target_earns_nothing_a_second_try_five_coins_and_a_win_again_none()
    {
        using var game = GameDriver.Start();
        game.OpenDailyChallenge("000000");
        game.BeginScenario();
        Manager.StartTimer();
        // Lets the time to beat run out, plus one second, before the car moves, so reaching the
        // finish comes too late.
        game.Run(ScenarioManager.GetSeconds(Manager.timeOrScoreToBeat) + 1);
        game.Drive(1, seconds: 20);
        Assert.Equal("Daily Challenge Failed!", Manager.raceCompletionText.Text);

        game.Run(1);
        game.Click("Scenario/PlayAgain");
        game.WaitForLevel();
        game.BeginScenario();
        game.Drive(1, seconds: 20);
        // A failure reported after the win must not replace the result or take the coins back.
        Manager.currentScenario.HandleScenarioFail();
        Assert.Equal("Daily Challenge Complete!", Manager.raceCompletionText.Text);
        Assert.StartsWith("You have won 5 Coins!", Manager.nextMedalText.Text);
        ProgressionManager.instance.UpdateChallengesStatisticsPanel();
        // Two tries on the same day count as one attempt.
        Assert.Equal((1, 5), (ProgressionManager.instance.dailyAttempted, ProgressionManager.instance.CoinsToSpend));

        // Won again the same day, it says that the coins were won already, and gives none.
        game.Run(1);
        game.Click("Scenario/PlayAgain");
        game.WaitForLevel();
        game.BeginScenario();
        game.Drive(1, seconds: 20);
        Manager.currentScenario.HandleScenarioFail();
        Assert.Equal("Daily Challenge Complete!", Manager.raceCompletionText.Text);
        Assert.StartsWith("You have already won today's coins.", Manager.nextMedalText.Text);
        ProgressionManager.instance.UpdateChallengesStatisticsPanel();
        Assert.Equal(5, ProgressionManager.instance.CoinsToSpend);
    }

    [Fact]
    public void A_bought_power_works_after_a_restart()
    {
        // Declared before both drivers and so disposed after them. The first driver is disposed at
        // the end of its block, which makes the second a restart on the same data.
        using var data = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = data.Path };
        using (var first = GameDriver.StartBuilding(options))
        {
            // The stored gold provides the coins for the purchase.
            ChallengeResults.Store("FirstDrive", "4.00", ScenarioManager.medals.gold);
            first.Click("Toolbar/Store");
            first.Run(0.5);
            first.Click("Item 50/Buy");
            first.Run(0.5);
            first.Click("OK");
        }

        using var game = GameDriver.StartBuilding(options);
        var crate = game.Place(Props.Crate, (3, 2.4f));
        game.Play();
        game.Run(0.5);
        game.Click("Powers/Repel");
        // The pointer stops at x = 0.5, short of the crate at 3, so a crate beyond 4 was pushed
        // from a distance.
        game.DragWorld(new Vector2(0, 2.4f), new Vector2(0.5f, 2.4f), seconds: 1, hold: 1);
        Assert.True(crate.Transform.Position.X > 4);
    }

    /// <summary>
    /// The gates lie to the right of the car at one height, so steady driving to the right finishes
    /// the race.
    /// </summary>
    private static void Race(ChallengeLevel level)
    {
        level.Toy(WheeledVehicles.Car, (-8, 3.3f));
        level.Gates((2, 5.8f), (12, 5.8f));
        level.MedalTimes("30.00", "20.00", "10.00");
    }

    private static void QuickSave(GameDriver game)
    {
        PersistanceManager.instance.RunSaveButton();
        // Saving goes through the same wait as loading, so the caller carries on only when the
        // level is ready.
        game.WaitForLevel();
    }

    private static void QuickLoad(GameDriver game)
    {
        PersistanceManager.instance.RunLoadButton();
        game.WaitForLevel();
    }
}
