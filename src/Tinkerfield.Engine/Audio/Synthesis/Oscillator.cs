namespace Tinkerfield.Engine.Audio;

/// <summary>Produces a raw wave sample by sample; its noise is the same for the same seed and sample number.</summary>
internal struct Oscillator(Wave wave, int seed)
{
    private double phase;

    public double Next(int sampleNumber, double hertz)
    {
        double step = hertz / Mixer.SampleRate;
        double at = phase;
        phase = (phase + step) % 1;
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * at),
            Wave.Triangle => 1 - 4 * Math.Abs((at + 0.25) % 1 - 0.5),
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw((at + 0.5) % 1, step),
            Wave.Noise => 2 * Chance(sampleNumber) - 1,
            _ => Chance(sampleNumber) < step ? 2 * Chance(~sampleNumber) - 1 : 0,
        };
    }

    /// <summary>A saw whose jump is rounded over two samples, which keeps most aliasing out.</summary>
    private static double Saw(double at, double step)
    {
        double rounding = at < step ? Math.Pow(1 - at / step, 2)
            : at > 1 - step ? -Math.Pow(1 - (1 - at) / step, 2)
            : 0;
        return 2 * at - 1 + rounding;
    }

    /// <summary>A hash of the sample number, uniform in 0 to 1.</summary>
    private readonly double Chance(int sampleNumber)
    {
        ulong bits = (((ulong)(uint)seed << 32) | (uint)sampleNumber) * 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (bits >> 11) / (double)(1UL << 53);
    }
}
