/*
 * Renders each clip in Clips.All and holds its samples to limits on loudness, offset and the jump
 * at its ends, one test case per clip name.
 */
namespace Tinkerfield.Game.Tests.Content;

public sealed class ClipsTests
{
    public static TheoryData<string> Names => [.. Clips.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_and_has_no_offset_and_no_click_where_it_ends_or_loops(string name)
    {
        var clip = Clips.All.Single(sound => sound.Name == name);
        float[] samples = [.. clip.Render()];

        Assert.InRange(samples.Max(Math.Abs), 0.09, 0.96);
        Assert.InRange(samples.Average(), -0.01, 0.01);
        if (clip.Recipe.Loops)
        {
            // A loop plays its first sample right after its last, so that jump may not exceed the
            // largest step inside the clip.
            var largestStepWithin = new Recording(samples, []).LargestStep;
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStepWithin);
        }
        else
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            Assert.InRange(samples.TakeLast(samples.Length / 10).Max(Math.Abs), 0, 0.05);
        }
    }
}
