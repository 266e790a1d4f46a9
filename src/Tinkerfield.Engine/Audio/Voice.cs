namespace Tinkerfield.Engine.Audio;

/// <summary>One clip sounding in the mixer: steered by the game's thread, read by the audio device's.</summary>
internal sealed class Voice(Sound sound, bool loops)
{
    // Gain and pitch close this share of their gap per sample (about 8 ms), so that no change clicks.
    private const float Glide = 1f / (0.008f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private volatile float wantedLeft, wantedRight, wantedPitch = 1;
    private volatile bool released;
    private float left, right, pitch;
    private double position;
    private bool begun;

    public Sound Sound => sound;

    /// <summary>How much the voice would be missed: loud, young and looping voices count most.</summary>
    public float Importance
    {
        get
        {
            if (released)
                return -1;

            float share = loops ? 2 : 1 - (float)(position / (sound.Duration * Mixer.SampleRate));
            return (wantedLeft + wantedRight) * share;
        }
    }

    public bool IsReleased => released;

    public bool Loops => loops;

    public void Steer(float gain, float pan, float newPitch)
    {
        wantedLeft = gain * Math.Min(1, 1 - pan);
        wantedRight = gain * Math.Min(1, 1 + pan);
        wantedPitch = newPitch;
    }

    /// <summary>Lets the voice die away within a few milliseconds.</summary>
    public void Release() => released = true;

    /// <summary>Adds the next frames to interleaved stereo; false once the voice has nothing more to give.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (released && left + right < Inaudible)
            return false;
        if (sound.SamplesIfReady() is not { } samples)
            return true;

        var (toLeft, toRight, toPitch) = released ? (0, 0, wantedPitch) : (wantedLeft, wantedRight, wantedPitch);
        if (!begun)
            Begin(toLeft, toRight, toPitch);

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position %= samples.Length;
            }

            left += (toLeft - left) * Glide;
            right += (toRight - right) * Glide;
            pitch += (toPitch - pitch) * Glide;
            float sample = Interpolate(samples);
            stereo[i] += sample * left;
            stereo[i + 1] += sample * right;
            position += pitch;
        }

        // A gain that only ever approaches zero ends up denormal, which is many times slower to multiply.
        left = left < Inaudible / 2 ? 0 : left;
        right = right < Inaudible / 2 ? 0 : right;
        return true;
    }

    /// <summary>A one-shot keeps its attack; a loop starts in mid-wave, so it glides in from silence.</summary>
    private void Begin(float toLeft, float toRight, float toPitch)
    {
        begun = true;
        pitch = toPitch;
        if (!loops)
            (left, right) = (toLeft, toRight);
    }

    private float Interpolate(float[] samples)
    {
        int index = (int)position;
        float next = samples[index + 1 < samples.Length ? index + 1 : 0];
        return samples[index] + (next - samples[index]) * (float)(position - index);
    }
}
