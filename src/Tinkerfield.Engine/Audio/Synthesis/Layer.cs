namespace Tinkerfield.Engine.Audio;

/// <summary>One strand of a recipe: a wave, filtered and shaped. Times are in seconds, pitches in hertz.</summary>
public sealed record Layer
{
    private const float Flat = 0.707f;

    // A decay is given as the time in which the level falls by 60 dB.
    private const double DecayExponent = -6.9;

    private Layer(Wave wave, float hertz) => (Wave, Pitch) = (wave, new Sweep(hertz, hertz, 0));

    internal Wave Wave { get; }
    internal Sweep Pitch { get; init; }
    internal Wobble PitchWobble { get; init; }
    internal Filter.Band Band { get; init; }
    internal float Resonance { get; init; } = Flat;
    internal Sweep Cutoff { get; init; }
    internal Wobble CutoffWobble { get; init; }
    internal Wobble LevelWobble { get; init; }
    internal (double Hertz, float Sharpness) Beat { get; init; }
    internal float Overdrive { get; init; }
    internal float AttackSeconds { get; init; } = 0.001f;
    internal float HoldSeconds { get; init; } = float.PositiveInfinity;
    internal float DecaySeconds { get; init; }
    internal float Level { get; init; } = 1;
    internal float Start { get; init; }
    internal (int Times, float Interval, float Falloff) Repeats { get; init; } = (1, 0, 1);

    /// <summary>How long one occurrence lasts; without a decay, for ever.</summary>
    internal float Seconds => AttackSeconds + HoldSeconds + DecaySeconds;

    public static Layer Sine(float hertz) => new(Wave.Sine, hertz);

    public static Layer Triangle(float hertz) => new(Wave.Triangle, hertz);

    public static Layer Saw(float hertz) => new(Wave.Saw, hertz);

    public static Layer Square(float hertz) => new(Wave.Square, hertz);

    public static Layer Noise() => new(Wave.Noise, 1);

    public static Layer Crackle(float perSecond) => new(Wave.Crackle, perSecond);

    public Layer GlideTo(float hertz, float over) => this with { Pitch = new Sweep(Pitch.From, hertz, over) };

    public Layer Vibrato(float hertz, float depth) => this with { PitchWobble = new Wobble(hertz, depth) };

    public Layer LowPass(float hertz, float resonance = Flat) => Filtered(Filter.Band.Low, hertz, resonance);

    public Layer BandPass(float hertz, float resonance = 1) => Filtered(Filter.Band.Middle, hertz, resonance);

    public Layer HighPass(float hertz, float resonance = Flat) => Filtered(Filter.Band.High, hertz, resonance);

    /// <summary>Slides the filter's cut-off.</summary>
    public Layer SweepTo(float hertz, float over) => this with { Cutoff = new Sweep(Cutoff.From, hertz, over) };

    /// <summary>Sways the filter's cut-off, as gusts do the wind.</summary>
    public Layer Wander(float hertz, float depth) => this with { CutoffWobble = new Wobble(hertz, depth) };

    public Layer Tremolo(float hertz, float depth) => this with { LevelWobble = new Wobble(hertz, depth) };

    /// <summary>Chops the layer into thumps, like pistons or rotor blades; the sharper, the shorter.</summary>
    public Layer Pulse(float hertz, float sharpness) => this with { Beat = (hertz, sharpness) };

    /// <summary>Saturates the shaped layer: 2 warms it, 8 makes it roar.</summary>
    public Layer Drive(float amount) => this with { Overdrive = amount };

    public Layer Attack(float seconds) => this with { AttackSeconds = seconds };

    /// <summary>After the attack and an optional hold, dies away within the given time.</summary>
    public Layer Decay(float seconds, float hold = 0) => this with { DecaySeconds = seconds, HoldSeconds = hold };

    /// <summary>The layer's peak, relative to the other layers'.</summary>
    public Layer Gain(float level) => this with { Level = level };

    public Layer At(float seconds) => this with { Start = seconds };

    /// <summary>Sounds several times, each at <paramref name="falloff"/> of the level before.</summary>
    public Layer Repeat(int times, float every, float falloff = 1) => this with { Repeats = (times, every, falloff) };

    internal double EnvelopeAt(double time)
    {
        if (time < AttackSeconds)
            return time / AttackSeconds;

        double decayed = (time - AttackSeconds - HoldSeconds) / DecaySeconds;
        return decayed > 0 ? Math.Exp(DecayExponent * decayed) * (1 - Math.Pow(decayed, 8)) : 1;
    }

    private Layer Filtered(Filter.Band band, float hertz, float resonance) =>
        this with { Band = band, Cutoff = new Sweep(hertz, hertz, 0), Resonance = resonance };
}
