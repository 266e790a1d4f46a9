/*
 * Builds small levels for the scenario types and checks how they are won, scored or refused, and
 * how zones and medal times are edited. Test lays a level out in build mode, starts it from the
 * scenario options and returns the driver, leaving BeginScenario to the caller. Input goes in
 * through world coordinates or clicks on named controls, and results are read from the screen
 * texts and from Manager. The tests of zones and typed times work in the editor or on the input
 * fields instead.
 */
using Type = Tinkerfield.Game.Scenarios.ScenarioManager.ScenarioType;
using ZoneType = Tinkerfield.Game.Scenarios.ZoneManager.ZoneType;

namespace Tinkerfield.Game.Tests.Scenarios;

public sealed partial class ScenarioTests
{
    /// <summary>
    /// Looked up on each use, so the tests hold no manager of their own across a level change.
    /// </summary>
    private static ScenarioManager Manager => ScenarioManager.instance;

    [Fact]
    public void A_race_with_one_gate_is_refused()
    {
        using var game = Test(Type.Race, level =>
        {
            level.Toy(WheeledVehicles.Car, (0, 4));
            level.Gates((10, 6));
        });
        Assert.True(game.Sees(Texts.Get("DialogBox/RaceNeedsTwoGates")));
        // The refusal must come before anything is written to disk.
        Assert.False(DataFolder.Exists("objects.dat"));
    }

    /// <summary>
    /// The girder is centred at 10.3 + high. In the first two cases the car crosses below it, at 4
    /// under 14.3 and at 40 under 50.3. In the third it crosses at 40 with the girder at 14.3,
    /// between the car and the gate, so nothing is counted.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true)]
    [InlineData(40, 40, true)]
    [InlineData(4, 40, false)]
    public void A_gate_counts_a_toy_that_crosses_its_line_in_one_step_or_high_above_unless_a_wall_bars_the_way(
        float high, float flownAt, bool counts)
    {
        // The second gate at x = 30 lies beyond the last leap to 16, so the count can reach 1 at
        // most and the race stays open.
        using var game = Test(Type.Race, level =>
        {
            level.Toy(WheeledVehicles.Car, (-8, 3.3f));
            level.Gates((2, 5.8f), (30, 5.8f));
            level.Fixed(Kit.LongGirder, at: (2, 10.3f + high), angle: 90);
            level.MedalTimes("30.00", "20.00", "10.00");
        });
        game.BeginScenario();
        var car = Manager.selectedToyForScenario!.GetBase();

        // Each leap takes the car from well before the gate to well past it between two steps, touching nothing.
        foreach (var x in new[] { -12f, 16 })
        {
            // Setting the position directly skips the space between -12 and 16, where the gate
            // stands at 2, so the car does not touch it in any step.
            car.Transform.Position = new Vector2(x, flownAt);
            game.RunFrames(2);
        }

        Assert.Equal(counts ? 1 : 0, Manager.raceScenario.currentGate);
    }

    [Fact]
    public void A_transport_is_won_by_dragging_and_leaving_brings_the_level_back()
    {
        using var game = Test(Type.Transport, level =>
        {
            level.LooseTarget(Props.Crate, (-5, 2.4f));
            level.Zone(ZoneType.ScenarioGoal, (4, 1), (14, 10));
            level.MedalTimes("30.00", "20.00", "10.00");
        });
        game.BeginScenario();
        // Ends at x = 9, inside the goal zone from 4 to 14, and the following second gives the
        // crate time to settle.
        game.DragWorld(new Vector2(-5, 2.4f), new Vector2(9, 5), seconds: 2);
        game.Run(1);
        Assert.True(game.Sees("Transport Completed!"));
        Assert.Same(Manager.goldMedal, Manager.medalImage.Sprite);

        game.LeaveScenario();
        // The crate was left near 9, so finding it at -5 shows that the level was restored to its
        // state before the run.
        Assert.Equal(-5, Assert.Single(Manager.ActiveScenarioObjects).Transform.Position.X, 0.01f);
        Assert.Equal(ZoneType.ScenarioGoal, Assert.Single(ZoneManager.instance.zoneObjects).zoneType);
        Assert.True(game.CanClick("Toolbar/QuickTest"));
    }

    [Fact]
    public void A_countdown_scores_what_was_destroyed_by_its_end()
    {
        // The crate above x = 5 drops into the destruction zone, while the one at 14 rests outside
        // it and survives. One destroyed of two earns bronze with counts of 1, 2 and 2, which
        // leaves silver at 2 as the next medal.
        using var game = Test(Type.Destruction, level =>
        {
            level.Toy(WheeledVehicles.Car, (-10, 3.3f));
            level.Target(Props.Crate, (5, 24));
            level.Target(Props.Crate, (14, 2.4f));
            level.Zone(ZoneType.Destruction, (2, 1), (8, 4));
            level.MedalCounts(1, 2, 2);
            level.Countdown(4);
        });
        game.BeginScenario();
        game.TakeControl(Manager.selectedToyForScenario!);
        // One second longer than the countdown of 4.
        game.Run(5);
        Assert.True(game.Sees("Objects Destroyed: 1"));
        Assert.Equal(("0:00", "Silver medal at: 2"), (Manager.timer.m_timerLabel.Text, Manager.nextMedalText.Text));
    }

    [Fact]
    public void A_target_that_breaks_before_the_clock_starts_counts_once_it_does()
    {
        using var game = Test(Type.Destruction, level =>
        {
            level.Toy(WheeledVehicles.Car, (-10, 3.3f));
            level.Target(Props.Crate, (5, 24));
            level.Zone(ZoneType.Destruction, (2, 1), (8, 4));
            level.MedalTimes("30.00", "20.00", "10.00");
        });
        game.BeginScenario();
        game.Run(3);
        // The target must be gone before control is taken, or the test would not cover the case it
        // is about.
        Assert.Empty(Manager.ActiveScenarioObjects);

        // Taking control starts the clock, and the earlier break must then be enough to complete
        // the scenario.
        game.TakeControl(Manager.selectedToyForScenario!);
        game.Run(0.5);
        Assert.True(game.Sees("Destruction Complete!"));
    }

    [Fact]
    public void A_hole_in_one_is_under_par()
    {
        using var game = Test(Type.RagdollGolf, level =>
        {
            level.LooseTarget(Props.Crate, (0, 2.4f));
            level.Zone(ZoneType.ScenarioGoal, (4, 1), (20, 20));
            level.Par(2);
        });
        game.BeginScenario();
        // The pull goes back and down, so the shot flies up and to the right into the goal. One
        // shot against a par of 2 earns gold.
        game.DragWorld(new Vector2(0, 2.4f), new Vector2(-7, 1));
        game.Run(3);
        Assert.True(game.Sees("Score: 1"));
        Assert.Same(Manager.goldMedal, Manager.medalImage.Sprite);
    }

    [Fact]
    public void A_drag_on_a_zone_in_a_golf_run_is_no_shot()
    {
        using var game = Test(Type.RagdollGolf, level =>
        {
            level.LooseTarget(Props.Crate, (0, 2.4f));
            level.Zone(ZoneType.ScenarioGoal, (30, 1), (40, 20));
            level.Zone(ZoneType.AntiGravity, (8, 10), (20, 20));
            level.Par(2);
        });
        game.BeginScenario();
        // Starts inside the anti-gravity zone, far from the crate, so the drag has nothing to
        // shoot.
        game.DragWorld(new Vector2(14, 15), new Vector2(4, 12));
        game.Run(1);
        Assert.Equal(0, GameVariables.numberOfGolfShots);
    }

    [Fact]
    public void A_zone_is_drawn_resized_and_lifts_gravity()
    {
        using var game = GameDriver.StartBuilding();
        game.Click("Toolbar/Tools");
        game.Run(0.5);
        game.Click("Zones/Draw");
        // The cast works only while the dropdown lists the zone types in the order of the enum.
        InfoPanel.instance.zoneTypeDropdown.Require<Dropdown>().Index = (int)ZoneType.AntiGravity;
        // Drawn from the lower right to the upper left, against the usual direction, giving a zone
        // 6 units high.
        game.BoxWorld(new Vector2(4, 6), new Vector2(-4, 12));
        game.Click("Zones/Edit");
        game.TapWorld(new Vector2(0, 9));
        // Pulls the upper left corner from 12 to 18, so the height grows from 6 to about 12.
        game.DragWorld(new Vector2(-4, 12), new Vector2(-6, 18));
        Assert.InRange(Assert.Single(ZoneManager.instance.zoneObjects).Require<BoxCollider>().Size.Y, 11, 13);

        game.Click("Zones/Done");
        // A height of 15 lies inside the enlarged zone but above the one first drawn, so the crate
        // floats only if the new size counts.
        var crate = game.Place(Props.Crate, (0, 15));
        game.Play();
        game.Run(2);
        Assert.Equal(15, crate.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void A_zone_touched_outside_zone_editing_drops_its_corner_handles_when_let_go_or_played()
    {
        using var game = GameDriver.StartBuilding();
        game.Click("Toolbar/Tools");
        game.Run(0.5);
        game.Click("Zones/Draw");
        game.BoxWorld(new Vector2(4, 6), new Vector2(-4, 12));
        // The second click on Draw ends drawing, and the tools are closed after it, so the tap
        // below happens outside zone editing.
        game.Click("Zones/Draw");
        game.Click("Toolbar/Tools");
        game.Run(0.5);

        // Placed clear of the zone, so that selecting it lets go of the zone.
        var crate = game.Place(Props.Crate, (12, 3));
        game.TapWorld(new Vector2(0, 9));
        game.Run(0.3);
        Assert.NotEmpty(Handles());
        game.Select(crate);
        game.Run(0.3);
        Assert.Empty(Handles());

        // Touches the zone again to bring the handles back, this time for Play to remove.
        game.TapWorld(new Vector2(0, 9));
        game.Play();
        game.Run(0.3);
        Assert.Empty(Handles());
    }

    [Fact]
    public void A_zone_keeps_its_name_within_its_sides()
    {
        using var game = GameDriver.StartBuilding();
        game.Click("Toolbar/Tools");
        game.Run(0.5);
        game.Click("Zones/Draw");
        game.BoxWorld(new Vector2(-10, 6), new Vector2(10, 12));
        // Only 2 units wide, against 20 for the first zone, so its name has to shrink. The lower
        // bound of 0.5 rules out a text that has vanished.
        game.BoxWorld(new Vector2(12, 6), new Vector2(14, 12));
        game.Run(0.3);

        var (wide, narrow) = (ZoneManager.instance.zoneObjects[0], ZoneManager.instance.zoneObjects[1]);
        Assert.Equal(9, wide.zoneText.FontSize);
        Assert.InRange(narrow.zoneText.Bounds.Size.X, 0.5f, narrow.Require<BoxCollider>().Size.X);
    }

    /// <summary>
    /// Searches the tree of built objects anew for each assertion.
    /// </summary>
    private static IEnumerable<object_ZoneDragger> Handles() =>
        EnterBuildMode.instance.gameObjectParent.GetAllInTree<object_ZoneDragger>();

    /// <summary>
    /// The last case shows that further digits are cut off and not rounded: 45.567 becomes 45.56.
    /// </summary>
    [Theory]
    [InlineData("45", "45.00"), InlineData("5.", "5.00"), InlineData("45.5", "45.50"), InlineData("45.567", "45.56")]
    public void A_typed_time_gets_two_digits_of_hundredths(string typed, string shaped)
    {
        using var game = GameDriver.Start();
        Manager.goldTimer.Text = typed;
        // Called directly, as assigning the text does not pass through typing and leaving the
        // field.
        timeInputValidation.endEdit(Manager.goldTimer);
        Assert.Equal(shaped, Manager.goldTimer.Text);
    }

    [Fact]
    public void A_medal_time_takes_no_minus_sign()
    {
        using var game = GameDriver.StartBuilding();
        game.Click("GameMenu/Menu");
        game.Run(0.5);
        game.Click("Scenario Entry");
        game.Run(0.5);
        game.Choose("Scenario Type", "Destruction");
        // Only the sign is dropped; the digit after it is still accepted.
        game.Type("GoldTime Field", "-5");
        Assert.Equal("5", Manager.goldTimer.Text);
    }

    /// <summary>Lays a level out and presses Test in its options.</summary>
    private static GameDriver Test(Type type, Action<ChallengeLevel> build)
    {
        // The driver is handed to the caller, who must dispose of it.
        var game = GameDriver.StartBuilding();
        game.LayOut(new Challenge("Test", type, build));
        game.Click("GameMenu/Menu");
        game.Run(0.5);
        game.Click("Scenario Entry");
        game.Run(0.5);
        game.Click("ScenarioOptions/Test");
        game.WaitForLevel();
        return game;
    }
}
