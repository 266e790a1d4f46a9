/*
 * Plays a hundred looping noise voices at once and times the mixer filling buffers on the calling
 * thread. The result is that time as a percentage of the sound's own length.
 */
using System.Diagnostics;

namespace Tinkerfield.Bench;

/// <summary>The share of a core, in per cent, that the device's thread spends when every voice is sounding.</summary>
public sealed class AudioBenchmark : IBenchmark
{
    private const int Seconds = 20;
    private const int BuffersPerSecond = 100;

    public string Group => "audio";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = EngineDriver.Start();
        var hiss = new Sound("Hiss", Recipe.Loop(2, peak: 0.5f, Layer.Noise()));
        hiss.Render();
        for (var i = 0; i < 100; i++)
            SoundPlayer.Play(hiss, SoundGroup.Effects, loops: true);

        // Holds a hundredth of a second across the channels, so 2,000 mixes make 20 seconds of
        // sound.
        var buffer = new float[Mixer.Channels * Mixer.SampleRate / BuffersPerSecond];
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Seconds * BuffersPerSecond; i++)
            SoundPlayer.Mixer.Mix(buffer);

        return [("audio.full_mix_percent", 100 * watch.Elapsed.TotalSeconds / Seconds)];
    }
}
