namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of a chorus on its object's sound. Mixes are from 0 to 1.</summary>
public sealed class ChorusFilter : Switchable
{
    /// <summary>In milliseconds.</summary>
    public float Delay { get; set; } = 40;

    public float Depth { get; set; } = 0.03f;

    public float DryMix { get; set; } = 0.5f;

    /// <summary>In hertz.</summary>
    public float Rate { get; set; } = 0.8f;

    public float WetMix1 { get; set; } = 0.5f;

    public float WetMix2 { get; set; } = 0.5f;

    public float WetMix3 { get; set; } = 0.5f;
}
