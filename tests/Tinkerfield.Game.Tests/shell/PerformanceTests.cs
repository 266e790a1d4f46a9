/*
 * Feeds the game artificially long frames and watches how the performance manager lowers its
 * profile, asks the player what to do and recovers. The frame length handed to the driver stands
 * for the speed of the device, so no test depends on how fast it really runs. CrawlUntilAsked does
 * the slowing down for the tests that need the dialog.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class PerformanceTests : IDisposable
{
    /// <summary>
    /// Seconds per frame, which makes five frames a second.
    /// </summary>
    private const double SlowFrame = 0.2;

    private readonly GameDriver game = GameDriver.StartBuilding();

    private static string Profile => PerformanceManager.instance.CurrentPerformanceProfile;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The profiles must come in this order without a gap. While the question is open time runs at
    /// a tenth; OK returns to build mode and restores normal speed.
    /// </summary>
    [Fact]
    public void Sustained_slowness_steps_through_the_profiles_and_ends_play()
    {
        GameManager.SetBuildMode(false);
        Assert.Equal((0.05f, 0.16f), (Clock.Step, GameVariables.buildModeFixedTimeStep));

        Assert.Equal(["Normal", "Reduced 1", "Reduced 2", "Reduced 3"], CrawlUntilAsked());
        Assert.Equal(0.1f, Clock.Scale);
        Assert.True(Clock.Step > 0.05f);

        game.Click("DialogBox/OK");
        Assert.True(GameVariables.buildMode);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Cancel doubles the waiting time, and loading a scenario brings back both the old time and
    /// the Normal profile.
    /// </summary>
    [Fact]
    public void Cancel_in_build_mode_doubles_the_patience_until_the_next_load()
    {
        var watchdog = PerformanceManager.instance;
        float patience = watchdog.buildModeLowFPSTimer;
        CrawlUntilAsked();

        game.Click("DialogBox/Cancel");
        Assert.Equal(patience * 2, watchdog.buildModeLowFPSTimer);

        GameManager.instance.ChangeStateToLoadScenario();
        game.Run(0.3);
        Assert.Equal((patience, "Normal"), (watchdog.buildModeLowFPSTimer, Profile));
    }

    [Fact]
    public void Short_stutters_and_challenges_are_let_be()
    {
        GameManager.SetBuildMode(false);
        // Each stutter lasts 8 × 0.2 = 1.6 seconds, and the second of normal frames after it keeps
        // five of them from adding up.
        for (int stutter = 0; stutter < 5; stutter++)
        {
            game.RunFrames(8, SlowFrame);
            game.Run(1);
        }

        GameVariables.challengeIsLoaded = true;
        game.RunFrames(100, SlowFrame);
        Assert.Equal("Normal", Profile);
    }

    [Fact]
    public void The_overlay_shows_the_real_rate_in_slow_motion()
    {
        (GameVariables.showFPS, GameVariables.showPolyCount, Clock.Scale) = (true, true, 0.33f);
        // 19.5 frames a second are shown as 20. Measured in slowed time the rate would come out
        // near 59.
        game.RunFrames(200, 1 / 19.5);
        Assert.Equal(" FPS: 20 Shape Count: 0/2500", Stage.FindActive<ShowFPS>()!.textBox.Text);
    }

    /// <summary>
    /// Runs slow frames until the dialog appears, or at most 500 of them (100 seconds). The loop
    /// runs during the call itself, so callers may ignore the result; only removing duplicates is
    /// deferred.
    /// </summary>
    private IEnumerable<string> CrawlUntilAsked()
    {
        List<string> seen = [];
        for (int frame = 0; frame < 500 && !DialogBox.instance.Owner.Active; frame++)
        {
            seen.Add(Profile);
            game.RunFrames(1, SlowFrame);
        }

        return seen.Distinct();
    }
}
