/*
 * Filters one sample per call of Pass, carrying two state values over to the next, so each signal
 * needs its own instance and its samples in order.
 */
namespace Tinkerfield.Engine.Audio;

/// <summary>A two-pole state-variable filter that stays stable while its cut-off moves.</summary>
internal struct Filter(Filter.Band band, float resonance)
{
    private const float HighestCutoff = 0.45f * Mixer.SampleRate;

    private readonly double damping = 1 / resonance;
    private double cutoff, tangent, bandState, lowState;

    public enum Band { All, Low, Middle, High }

    public double Pass(double input, double hertz)
    {
        if (band == Band.All)
            return input;

        // The tangent is recomputed only when the cut-off changes. The clamp stops at 21600 Hz,
        // short of the tangent's pole at 24000.
        if (hertz != cutoff)
            (cutoff, tangent) = (hertz, Math.Tan(Math.PI * Math.Clamp(hertz, 1, HighestCutoff) / Mixer.SampleRate));

        double middle = (bandState + tangent * (input - lowState)) / (1 + tangent * (tangent + damping));
        double low = lowState + tangent * middle;
        bandState = 2 * middle - bandState;
        lowState = 2 * low - lowState;
        // High is what remains of the input after low and damped middle.
        return band switch
        {
            Band.Low => low,
            Band.Middle => middle,
            _ => input - damping * middle - low,
        };
    }
}
