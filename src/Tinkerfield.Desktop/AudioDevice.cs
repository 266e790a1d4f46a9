using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tinkerfield.Desktop;

/// <summary>The system's default output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;

    private AudioDevice(Mixer source) => mixer = new(source);

    /// <summary>None when there is no output; the game then runs silently.</summary>
    public static AudioDevice? Open(Mixer source)
    {
        var device = new AudioDevice(source);
        if (device.Start())
            return device;

        Log.Info($"Running without sound: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream waits for its callback, so only then is the mixer free to go.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var source = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = (wantedBytes + FrameBytes - 1) / FrameBytes * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            source.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }

    private bool Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
