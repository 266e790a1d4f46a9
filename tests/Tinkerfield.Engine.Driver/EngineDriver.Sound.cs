namespace Tinkerfield.Driver;

public partial class EngineDriver
{
    /// <summary>Runs for this many real seconds with an audio device attached, and returns what it was given.</summary>
    public Recording Listen(double seconds)
    {
        const int SamplesPerFrame = Mixer.Channels * Mixer.SampleRate / GameLoop.FrameRate;
        var stereo = new float[(int)Math.Round(seconds * GameLoop.FrameRate) * SamplesPerFrame];
        for (var start = 0; start < stereo.Length; start += SamplesPerFrame)
        {
            foreach (var playback in SoundPlayer.Current)
                playback.Sound.Render();

            SoundPlayer.Mixer.Mix(stereo.AsSpan(start, SamplesPerFrame));
            RunFrames();
        }

        return new Recording([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
