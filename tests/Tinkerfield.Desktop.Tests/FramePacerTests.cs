/*
 * Checks that FramePacer turns irregular display times into even game time, using made-up clock
 * values instead of waiting.
 */
namespace Tinkerfield.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    public void At_any_display_rate_frames_have_the_standard_length_and_the_drawn_time_runs_evenly(int rate)
    {
        var pacer = new FramePacer(start: 0);
        var frames = 0;
        for (var drawn = 0; drawn < 10 * rate; drawn++)
        {
            var now = (double)drawn / rate;
            if (pacer.TakeFrame(now) is { } length)
            {
                Assert.Equal(GameLoop.FrameLength, length);
                frames++;
            }

            // Frames taken, less one, plus the progress towards the next must equal real time: at
            // 0, one frame and no progress give 0.
            Assert.Equal(now, (frames - 1 + (double)pacer.Progress(now)) * GameLoop.FrameLength, 1e-6);
        }
    }

    [Fact]
    public void A_stall_becomes_one_long_frame_and_leaves_no_backlog()
    {
        var pacer = new FramePacer(start: 0);
        pacer.TakeFrame(0);

        Assert.Equal(2, pacer.TakeFrame(2)!.Value, 1e-9);
        // The stall was paid off at once.
        Assert.Null(pacer.TakeFrame(2.01));
    }
}
