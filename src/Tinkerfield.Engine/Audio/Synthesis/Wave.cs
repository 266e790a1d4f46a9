namespace Tinkerfield.Engine.Audio;

/// <summary>The raw signal of a layer.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise; it has no frequency.</summary>
    Noise,

    /// <summary>Ticks of random strength at random times; the frequency is their number per second.</summary>
    Crackle,
}
