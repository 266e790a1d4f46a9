/*
 * Turns the clock into a place within a repeating cycle each frame, shapes it with the chosen
 * wave, then applies amplitude and offset. The resulting level multiplies base values captured on
 * the first frame, so the changes do not compound from frame to frame.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Makes the light beside it pulse or flicker, in brightness and in colour.</summary>
public class LightColorAnimation : Behaviour
{
    public bool isActive;
    public enColorchannels colorChannel;
    public enWaveFunctions waveFunction;
    public float offset;
    public float amplitude = 1;
    public float phase;
    public float frequency = 0.5f;
    public bool affectsIntensity = true;
    public float targetIntensity;
    public Colour colour;

    private Light light = null!;
    private Colour startColour;
    private float startIntensity;

    public enum enColorchannels
    {
        all,
        red,
        blue,
        green,
    }

    public enum enWaveFunctions
    {
        sinus,
        triangle,
        square,
        sawtooth,
        inverted_saw,
        noise,
    }

    /// <summary>
    /// The base values come from this component's own fields, not from the light, and later edits
    /// to those fields have no effect.
    /// </summary>
    protected override void OnFirstFrame() =>
        (light, startColour, startIntensity) = (Require<Light>(), colour, targetIntensity);

    protected override void OnFrame()
    {
        // With phase 0 and frequency 0.5 a cycle lasts two seconds: at 3 seconds, 1.5 wraps to
        // 0.5, the middle of the wave.
        float level = Wave(Maths.Repeat((Clock.Time + phase) * frequency, 1)) * amplitude + offset;
        // While inactive, a light at exactly 0 stays dark, but a lit one still pulses in
        // brightness.
        if (affectsIntensity && (isActive || light.Intensity != 0))
            light.Intensity = startIntensity * level;
        if (isActive)
            light.Colour = ColourAt(level);
    }

    /// <summary>
    /// Expects x from 0 up to 1. The triangle runs from -1 at 0 to 1 at 0.5 and back, while the two
    /// saws stay between 0 and 1.
    /// </summary>
    private float Wave(float x) => waveFunction switch
    {
        enWaveFunctions.sinus => MathF.Sin(MathF.Tau * x),
        enWaveFunctions.triangle => x < 0.5f ? 4 * x - 1 : 3 - 4 * x,
        enWaveFunctions.square => x < 0.5f ? 1 : -1,
        enWaveFunctions.sawtooth => x,
        enWaveFunctions.inverted_saw => 1 - x,
        enWaveFunctions.noise => 1 - 2 * Dice.Value,
        _ => 1,
    };

    private Colour ColourAt(float level) => colorChannel switch
    {
        enColorchannels.red => light.Colour with { R = startColour.R * level },
        enColorchannels.blue => light.Colour with { B = startColour.B * level },
        enColorchannels.green => light.Colour with { G = startColour.G * level },
        _ => startColour * new Colour(level, level, level, level),
    };
}
