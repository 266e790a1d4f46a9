using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Audio;

/// <summary>Sums the sounding voices into a stereo signal that never clips; safe to pull from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int MaxVoices = 48;
    private const int MaxVoicesPerSound = 8;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 - 1f / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(2 * MaxVoices);
    private float recentPeak = Ceiling;

    /// <summary>Overwrites the buffer with the next frames, interleaved left and right, each within ±1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }

            Limit(stereo);
        }
    }

    /// <summary>Adds a voice; where there are too many, the one that would be missed least gives way.</summary>
    [MethodImpl(HotCode.AtOnce)]
    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // Released voices leave when they are next mixed, which without a device is never.
            if (voices.Count == voices.Capacity)
                voices.RemoveAll(static other => other.IsReleased);

            voices.Add(voice);
            if (!voice.Loops)
                ReleaseWeakest(MaxVoicesPerSound, among: voice.Sound);
            ReleaseWeakest(MaxVoices, among: null);
        }
    }

    [MethodImpl(HotCode.AtOnce)]
    private void ReleaseWeakest(int allowed, Sound? among)
    {
        Voice? weakest = null;
        int sounding = 0;
        foreach (var voice in voices)
        {
            if (voice.IsReleased || (among is not null && voice.Sound != among))
                continue;

            sounding++;
            if (weakest is null || voice.Importance < weakest.Importance)
                weakest = voice;
        }

        if (sounding > allowed)
            weakest!.Release();
    }

    /// <summary>Turns the mix down at once for a peak above the ceiling and lets it come back slowly.</summary>
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            recentPeak = Math.Max(Math.Max(peak, Ceiling), recentPeak * LimiterRecovery);
            float gain = Ceiling / recentPeak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
