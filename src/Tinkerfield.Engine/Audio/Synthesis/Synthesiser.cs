/*
 * Renders each layer on its own into a strand, scales it to the layer's level, adds its repeats
 * into one shared buffer, and finally scales that buffer to the recipe's peak. Endless layers of a
 * looping recipe take a path that makes the strand periodic; the others are shaped by their
 * envelope and cut to the buffer's length. Both paths share the same wave rendering and
 * saturation. Nothing is kept between calls, and seeds come only from the layer's index and the
 * buffer's length, so output is repeatable.
 */
namespace Tinkerfield.Engine.Audio;

/// <summary>Turns a recipe into samples; the same recipe always gives the same ones.</summary>
internal static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const int SettlingSamples = Rate / 2;
    private const double LowestAudibleHertz = 20;
    private const float ClosingShare = 0.1f;

    // The share of a pulse's period that its rise takes.
    private const double PulseRise = 0.06;

    public static float[] Render(Recipe recipe)
    {
        float[] mix = new float[(int)MathF.Round(recipe.Seconds * Rate)];
        for (int i = 0; i < recipe.Layers.Count; i++)
            AddLayer(mix, recipe.Layers[i], recipe.Loops, seed: i + mix.Length);

        // Fading comes before the final scaling, so the peak is measured on what is left after it.
        if (!recipe.Loops)
            FadeOutEnd(mix);
        Normalise(mix, recipe.Peak);
        return mix;
    }

    /// <summary>In a loop, what sticks out at the end comes round to the start.</summary>
    private static void AddLayer(float[] mix, Layer layer, bool loops, int seed)
    {
        // An endless layer in a one-shot goes the shaped way, where its infinite length is capped
        // at the buffer's.
        float[] strand = loops && float.IsInfinity(layer.Seconds)
            ? RenderEndless(layer, mix.Length, seed)
            : RenderShaped(layer, (int)Math.Min(layer.Seconds * Rate, mix.Length), seed);
        Normalise(strand, layer.Level);

        var (times, interval, falloff) = layer.Repeats;
        for (int time = 0; time < times; time++)
        {
            int start = (int)((layer.Start + time * interval) * Rate);
            // A one-shot's repeat is cut at the buffer's end, and one starting beyond it gets a
            // negative length and adds nothing. In a loop the whole strand is added, wrapping
            // round.
            int length = loops ? strand.Length : Math.Min(strand.Length, mix.Length - start);
            float level = MathF.Pow(falloff, time);
            for (int i = 0; i < length; i++)
                mix[(start + i) % mix.Length] += strand[i] * level;
        }
    }

    private static float[] RenderShaped(Layer layer, int length, int seed)
    {
        float[] strand = RenderWave(layer, length, lead: 0, seed);
        for (int i = 0; i < length; i++)
            strand[i] *= (float)layer.EnvelopeAt((double)i / Rate);
        // Saturating after the envelope drives the loud parts harder than the quiet ones.
        Saturate(strand, layer.Overdrive);
        return strand;
    }

    /// <summary>
    /// Seamless by construction: every frequency is rounded to whole cycles per loop, the noise repeats, and the
    /// filters have run through the loop's end before its first sample is kept.
    /// </summary>
    private static float[] RenderEndless(Layer layer, int length, int seed)
    {
        double seconds = (double)length / Rate;
        // In a 2 second loop, 0.6 Hz makes 1.2 cycles, rounded to 1, so it becomes 0.5 Hz. Zero
        // stays zero, since a beat of 0 Hz means no pulse.
        double Fitted(double hertz) => hertz == 0 ? 0 : Math.Max(1, Math.Round(hertz * seconds)) / seconds;
        Wobble FittedWobble(Wobble wobble) => wobble with { Hertz = Fitted(wobble.Hertz) };

        // A sweep of 0 seconds is at its final value from the start, so pitch and cut-off don't
        // jump at the seam.
        var periodic = layer with
        {
            Pitch = layer.Pitch with { To = (float)Fitted(layer.Pitch.To), Seconds = 0 },
            Cutoff = layer.Cutoff with { Seconds = 0 },
            PitchWobble = FittedWobble(layer.PitchWobble),
            CutoffWobble = FittedWobble(layer.CutoffWobble),
            LevelWobble = FittedWobble(layer.LevelWobble),
            Beat = (Fitted(layer.Beat.Hertz), layer.Beat.Sharpness),
        };
        float[] strand = RenderWave(periodic, length, lead: Math.Min(length, SettlingSamples), seed);
        Saturate(strand, layer.Overdrive);
        RemoveOffset(strand);
        return strand;
    }

    private static float[] RenderWave(Layer layer, int length, int lead, int seed)
    {
        float[] strand = new float[length];
        var oscillator = new Oscillator(layer.Wave, seed);
        var filter = new Filter(layer.Band, layer.Resonance);
        var rumbleFilter = new Filter(Filter.Band.High, resonance: 0.5f);
        for (int n = -lead; n < length; n++)
        {
            // Lead samples replay the loop's end: n = -1 gives the last index. What they write is
            // overwritten later, but oscillator and filters keep their state. The lead must not
            // exceed the length.
            int i = n < 0 ? n + length : n;
            double time = (double)i / Rate;
            double sample = oscillator.Next(i, layer.Pitch.At(time) * layer.PitchWobble.At(time));
            sample = filter.Pass(sample * PulseAt(layer, time), layer.Cutoff.At(time) * layer.CutoffWobble.At(time));
            strand[i] = (float)rumbleFilter.Pass(sample * layer.LevelWobble.At(time), LowestAudibleHertz);
        }

        return strand;
    }

    private static double PulseAt(Layer layer, double time)
    {
        if (layer.Beat.Hertz == 0)
            return 1;

        double phase = time * layer.Beat.Hertz % 1;
        // With a rise of 0.06, phase 0.03 gives half the rise; greater sharpness makes the decay
        // steeper.
        return Math.Min(1, phase / PulseRise) * Math.Pow(1 - phase, layer.Beat.Sharpness);
    }

    private static void Saturate(Span<float> samples, float amount)
    {
        if (amount <= 0)
            return;

        // Scaling first makes the amount alone set the drive: at 2, the highest sample becomes
        // tanh 2, about 0.96.
        Normalise(samples, amount);
        foreach (ref float sample in samples)
            sample = MathF.Tanh(sample);
    }

    /// <summary>Saturation shifts a lopsided wave off centre.</summary>
    private static void RemoveOffset(float[] samples)
    {
        float offset = samples.Average();
        foreach (ref float sample in samples.AsSpan())
            sample -= offset;
    }

    private static void FadeOutEnd(Span<float> samples)
    {
        int length = (int)(samples.Length * ClosingShare);
        // Counts back from the end, so the very last sample is multiplied by 0.
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    private static void Normalise(Span<float> samples, float peak)
    {
        float highest = 0;
        foreach (float sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        // Silence has no peak to scale, and dividing by it would fill the samples with NaN.
        if (highest == 0)
            return;

        foreach (ref float sample in samples)
            sample *= peak / highest;
    }
}
