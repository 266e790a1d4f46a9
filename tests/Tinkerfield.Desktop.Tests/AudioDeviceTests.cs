/*
 * Checks stereo panning through the real audio path: SDL's disk driver writes the mixer's output
 * to a file, whose samples are then measured per channel.
 */
using System.Runtime.InteropServices;
using SDL;
using Tinkerfield.Desktop.Tests.RealWindow;

namespace Tinkerfield.Desktop.Tests;

public sealed class AudioDeviceTests
{
    [Fact]
    public void A_sound_played_on_the_left_leaves_the_device_on_the_left()
    {
        using var game = EngineDriver.Start();
        var recording = DataFolder.PathOf("output.raw");
        // The hints must be set before the device opens, which is when SDL reads them.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_FORMAT, "F32");
        var beep =
            SoundPlayer.Prepare(new Sound("Beep", Recipe.Once(1, peak: 0.8f, Layer.Sine(400))), SoundGroup.Effects);
        beep.Pan = -1;

        using (var device = AudioDevice.Open(SoundPlayer.Mixer))
        {
            Assert.NotNull(device);
            beep.Play();
            Processes.WaitUntil(() => Peaks(recording).Left > 0.2f, () => $"Heard only {Peaks(recording)}.");
        }

        // Reads the right channel only after SDL has shut down, when nothing more can be written.
        SDL3.SDL_Quit();
        Assert.Equal(0, Peaks(recording).Right, 0.001f);
    }

    private static (float Left, float Right) Peaks(string recording)
    {
        // Shares the file for writing because SDL still has it open while the test polls.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // Samples alternate left and right, so each Vector2 is one stereo moment.
        var peak = MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray().Aggregate(Vector2.Zero, Vector2.Max);
        return (peak.X, peak.Y);
    }
}
