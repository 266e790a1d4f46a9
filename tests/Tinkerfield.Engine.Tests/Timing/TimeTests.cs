/*
 * Checks how the clock hands out physics steps and how routines wait, stop and clean up. The probe
 * is the common subject: its On actions observe steps, and it starts the routines, which note
 * frame numbers in the frames list. The engine advances only when a test calls RunFrames or Run,
 * so the expected counts are exact or off by one at most.
 */
using Tinkerfield.Engine.Tests.Scene;

namespace Tinkerfield.Engine.Tests.Timing;

public sealed class TimeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the engine is started before the probe's object
    /// is made.
    /// </summary>
    private readonly EngineDriver game = EngineDriver.Start();
    private readonly Probe probe = new SceneObject("probe").Add<Probe>();
    private readonly List<int> frames = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 300 frames of 1/30 s make 10 s, hence 200 steps of 0.05 s, or 50 at quarter speed. Very long
    /// frames give 1500 / 300 = 5 steps a frame, and tiny steps give 4800 / 300 = 16, so the
    /// catching up is bounded.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 1 / 30.0, 200)]
    [InlineData(0.05f, 0.25f, 1 / 30.0, 50)]
    [InlineData(0.05f, 0, 1 / 30.0, 0)]
    [InlineData(9, 1, 1 / 30.0, 0)]
    [InlineData(0.05f, 1, 60, 1500)]
    [InlineData(0.0001f, 1, 1 / 30.0, 4800)]
    public void Steps_follow_scaled_time_and_never_pile_up(float step, float scale, double frameLength, int expected)
    {
        (Clock.Step, Clock.Scale) = (step, scale);
        List<float> deltas = [];
        probe.On["step"] = () => deltas.Add(Clock.Delta);

        game.RunFrames(300, frameLength);
        // Rounding in the accumulated time may cost one step, hence the range.
        Assert.InRange(deltas.Count, expected - 1, expected);
        Assert.All(deltas, delta => Assert.Equal(step, delta));

        (Clock.Step, Clock.Scale) = (0.05f, 1);
        deltas.Clear();
        game.RunFrames();
        // Time that the earlier settings could not turn into steps must not come back as a burst.
        Assert.InRange(deltas.Count, 0, 1);
    }

    [Fact]
    public void Each_wait_costs_the_frames_it_should()
    {
        probe.StartRoutine(Waits());
        game.Run(3);

        // The body runs at once up to its first yield, giving 0. A wait of zero seconds and a wait
        // for a finished routine cost one frame apiece, giving 1 and 2. Half a second is 15
        // frames, giving 17, and three more give 20.
        Assert.Equal([0, 1, 2, 17, 20], frames);

        IEnumerator<Wait> Waits()
        {
            frames.Add(Clock.FrameCount);
            yield return Wait.Seconds(0);
            frames.Add(Clock.FrameCount);
            yield return Wait.For(probe.StartRoutine(Count(0)));
            frames.Add(Clock.FrameCount);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.FrameCount);
            yield return Wait.For(probe.StartRoutine(Count(3)));
            frames.Add(Clock.FrameCount);
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_ends_with_its_object()
    {
        var routine = probe.StartRoutine(Count(100));
        probe.Enabled = false;
        game.RunFrames(3);
        Assert.True(routine.IsRunning);

        probe.Owner.Active = false;
        // No frame runs in between, so deactivating the object ends the routine immediately.
        Assert.False(routine.IsRunning);
        Assert.False(probe.StartRoutine(Count(100)).IsRunning);
    }

    [Fact]
    public void A_routine_may_destroy_its_owner_and_still_cleans_up()
    {
        probe.StartRoutine(Vanish());
        game.RunFrames(3);

        // The finally block runs once when the engine drops the routine, and the code after the
        // second yield is never reached.
        Assert.Equal([-1], frames);

        IEnumerator<Wait> Vanish()
        {
            try
            {
                yield return Wait.Frame;
                probe.Owner.DestroyNow();
                yield return Wait.Frame;
                frames.Add(Clock.FrameCount);
            }
            finally
            {
                frames.Add(-1);
            }
        }
    }

    private static IEnumerator<Wait> Count(int frames) => Enumerable.Repeat(Wait.Frame, frames).GetEnumerator();
}
