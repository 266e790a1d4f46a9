/*
 * Plays the built-in challenges through a simulated player and checks what medals, coins and
 * camera positions result. Most tests start a fresh GameDriver, open a level, begin the scenario,
 * advance the simulated time and then read ChallengeResults or the static manager instances.
 * WinningRuns supplies a gold-worthy run for a given id, while other tests play deliberately badly
 * to show that gold has to be earned. Opening, beginning and playing must happen in that order,
 * and a replay needs WaitForLevel before it is begun again.
 */
using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Tests.Scenarios;

public sealed class ChallengeTests
{
    /// <summary>
    /// Length of a full pull in world units. The zoom loop also uses it, because the end of the
    /// pull has to fit below the figure.
    /// </summary>
    private const float FullGolfPull = 25;

    public static TheoryData<string> Ids => [.. ChallengeList.All.Select(challenge => challenge.Id)];

    [Theory, MemberData(nameof(Ids))]
    public void A_challenge_is_won_by_playing_and_not_by_waiting(string id)
    {
        using var game = GameDriver.Start();
        game.OpenChallenge(id);
        Assert.Empty(game.LayoutFaults());
        game.BeginScenario();
        // Twenty seconds without input must not earn a medal. GetValueOrDefault lets a challenge
        // with no stored result pass this check too.
        game.Run(20);
        Assert.Equal(Medal.noMedal, ChallengeResults.MedalOf(id).GetValueOrDefault());

        ScenarioManager.instance.PlayAgain();
        game.WaitForLevel();
        game.BeginScenario();
        new WinningRuns(game).Play(id);
        // The message carries the score reached, so a failure shows how far the run was from gold.
        Assert.True(ChallengeResults.MedalOf(id) == Medal.gold, $"The run scored {ChallengeResults.BestOf(id)}.");
    }

    [Theory]
    [InlineData("FirstDrive")]
    [InlineData("LooseChange")]
    [InlineData("SpecialDelivery")]
    [InlineData("Curling")]
    [InlineData("DuneRunner")]
    [InlineData("TargetPractice")]
    [InlineData("MindTheGap")]
    [InlineData("Scrapyard")]
    public void Gold_takes_more_than_holding_right(string id)
    {
        using var game = GameDriver.Start();
        game.OpenChallenge(id);
        game.BeginScenario();
        // Takes control only when the scenario has a toy and that toy is not selected yet; a
        // scenario without one is still run with the key held.
        if (ScenarioManager.instance.selectedToyForScenario.OrNone() is { isSelectedToy: false } toy)
            game.TakeControl(toy);

        // No matching key-up is sent, so D stays held through the loop below.
        game.Send(InputEvent.KeyDown(Key.D));
        // Advances second by second, for at most 30, so that a run that ends early is judged at
        // once.
        for (var second = 0; second < 30 && !ScenarioManager.instance.currentScenario.HasEnded; second++)
            game.Run(1);
        Assert.NotEqual(Medal.gold, ChallengeResults.MedalOf(id).GetValueOrDefault());
    }

    [Theory]
    [InlineData("DuneRunner", 0.3)]
    [InlineData("DuneRunner", 1.0)]
    [InlineData("FirstDrive", 0.3)]
    [InlineData("FirstDrive", 1.0)]
    public void A_race_counts_each_gate_the_toy_passes_however_often_it_boosts(string id, double boostEvery)
    {
        // Margin in world units: with a gate at x = 10, the toy has to be beyond 13 before the
        // test demands that the gate is counted.
        const float Past = 3;
        using var game = GameDriver.Start();
        game.OpenChallenge(id);
        game.BeginScenario();
        if (ScenarioManager.instance.selectedToyForScenario.OrNone() is { isSelectedToy: false } toy)
            game.TakeControl(toy);
        var race = RaceScenario.instance;
        // The gate positions are read once, before driving. TakeWhile below stops at the first
        // gate not yet passed, so the count relies on the gates running from left to right.
        var lines = race.racingGates.Select(gate => gate.Transform.Position.X).ToList();
        var driven = ScenarioManager.instance.selectedToyForScenario!.GetBase();

        game.Send(InputEvent.KeyDown(Key.D));
        // One beat is a boost of 0.1 seconds and a rest. At 0.3 the rest is 0.2 seconds, at 1.0 it
        // is 0.9, so the toy boosts at different points of its way to the gates.
        for (var beat = 0.0; beat < 60 && !race.HasEnded; beat += boostEvery)
        {
            game.Press(Key.Digit2, seconds: 0.1);
            game.Run(boostEvery - 0.1);
            var passed = lines.TakeWhile(x => driven.WorldPosition.X > x + Past).Count();
            // The count may run ahead of the margin, hence "at least". A finished race is exempt.
            Assert.True(
                race.HasEnded || race.currentGate >= passed, $"{passed} gates passed, {race.currentGate} counted.");
        }

        Assert.True(race.HasEnded, $"The toy stopped at x = {driven.WorldPosition.X}.");
    }

    [Theory, MemberData(nameof(Ids))]
    public void A_challenge_is_passed_on_its_day_of_the_rotation(string id)
    {
        // IndexOf gives -1 for a challenge that is not in the rotation, which the next assertion
        // turns into a readable failure.
        var day = DailyRotation.BuiltIn.Select(daily => daily.ChallengeId).ToList().IndexOf(id);
        Assert.True(day >= 0, $"{id} has no daily target.");
        using var game = GameDriver.Start();
        // The position in the rotation is padded to six digits, so index 7 opens "000007".
        game.OpenDailyChallenge($"{day:D6}");
        Assert.Equal((Texts.Get($"Challenges/{id}"), 1),
            (ScenarioManager.instance.scenarioName.Text, GameVariables.loadedSaveSaveVersion));

        game.BeginScenario();
        new WinningRuns(game).Play(id);
        Assert.Equal(1, ProgressionManager.instance.dailyCompleted);
    }

    [Fact]
    public void A_full_golf_shot_upwards_is_pulled_inside_the_window_and_the_ground_goes_back_down_after()
    {
        using var game = GameDriver.Start();
        game.OpenChallenge("OneGiantLeap");
        game.BeginScenario();
        var figure = ScenarioManager.instance.ActiveScenarioObjects[0];
        game.Run(2);

        // Zooms out until half the view is at least 27 units high: the 25 of the pull and 2 to
        // spare.
        while (Camera.Main.HalfHeight < FullGolfPull + 2)
        {
            game.Send(InputEvent.Scroll(Display.Size * new Vector2(0.8f, 0.5f), -1));
            game.RunFrames(2);
        }

        // The background is pushed up until the figure lying on the ground is in the middle of the window.
        var sky = Display.Size * new Vector2(0.8f, 0.3f);
        // Each drag moves the view by a quarter of the window. The limit of eight ends the loop if
        // the camera stops responding.
        for (var pan = 0; pan < 8 && Camera.Main.Transform.Position.Y > figure.WorldPosition.Y; pan++)
            game.Drag(sky, sky + new Vector2(0, Display.Size.Y / 4));

        var grab = figure.WorldPosition;
        // Both screen points are worked out before the drag starts, so they belong to the same
        // camera position. Pulling down shoots the figure up.
        game.Drag(game.ScreenPointOf(grab), game.ScreenPointOf(grab - new Vector2(0, FullGolfPull)), seconds: 0.2);
        float highest = grab.Y;
        // The height is sampled frame by frame for two seconds, since the peak lies somewhere
        // within the flight.
        for (var frame = 0; frame < GameLoop.FrameRate * 2; frame++)
        {
            game.RunFrames();
            highest = Math.Max(highest, figure.GetBase().WorldPosition.Y);
        }

        // Half the pull lifts it about 3 units.
        Assert.InRange(highest - grab.Y, 9, 15);

        game.LeaveScenario();
        TouchController.Instance.MoveCameraTo(Vector2.Zero);
        // A camera centre as high as half the view puts the lower edge of the window at y = 0,
        // even though the move asked for the centre at zero.
        Assert.Equal(Camera.Main.HalfHeight, Camera.Main.Transform.Position.Y);
    }

    [Fact]
    public void The_view_that_follows_a_golf_shot_keeps_the_ground_at_its_foot()
    {
        using var game = GameDriver.Start();
        game.OpenChallenge("OneGiantLeap");
        game.BeginScenario();
        var figure = ScenarioManager.instance.ActiveScenarioObjects[0];
        game.Run(2);
        var sky = Display.Size * new Vector2(0.8f, 0.3f);
        // Pushing the background up lowers the view before the shot, which then goes to the right
        // because the pull is to the left.
        game.Drag(sky, sky + new Vector2(0, Display.Size.Y / 2));

        var grab = figure.WorldPosition;
        game.Drag(game.ScreenPointOf(grab), game.ScreenPointOf(grab - new Vector2(2, 0)), seconds: 0.2);
        game.Run(2);

        Assert.True(GameVariables.snappingLocked);
        Assert.Equal(Camera.Main.HalfHeight, Camera.Main.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Gold_survives_a_worse_run_and_its_coins_buy_a_power_for_good()
    {
        using var game = GameDriver.Start();
        game.OpenChallenge("FirstDrive");
        game.BeginScenario();
        new WinningRuns(game).Play("FirstDrive");
        var best = ChallengeResults.BestOf("FirstDrive");
        game.Run(1);

        game.Click("Scenario/PlayAgain");
        game.WaitForLevel();
        game.BeginScenario();
        // Two seconds of driving and four of waiting cost time before the winning run takes over,
        // so this finish is later than the first.
        game.Drive(1, seconds: 2);
        game.Run(4);
        new WinningRuns(game).Play("FirstDrive");
        Assert.True(RaceScenario.instance.HasEnded);
        Assert.Equal((Medal.gold, best),
            (ChallengeResults.MedalOf("FirstDrive"), ChallengeResults.BestOf("FirstDrive")));

        game.Run(1);
        game.LeaveScenario();
        game.Run(1);
        // The advert is skipped only if it is there to be clicked.
        if (game.CanClick("Advert/Skip"))
            game.Click("Advert/Skip");
        game.Run(0.5);
        game.Click("ItemShop/Title");
        game.Click("Item 50/Buy");
        game.Run(0.5);
        game.Click("OK");
        Assert.Equal(1, ProgressionManager.instance.CoinsToSpend);

        ResetScene.instance.PerformResetScene();
        game.Run(2);
        // Item 51 was not bought and serves as the control: the reset must keep the purchase
        // without unlocking everything.
        Assert.Equal((true, false),
            (ItemShopManager.instance.IsItemUnlocked(50), ItemShopManager.instance.IsItemUnlocked(51)));
    }
}
