namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of an echo on its object's sound. Mixes are from 0 to 1.</summary>
public sealed class EchoFilter : Switchable
{
    /// <summary>How much each echo keeps of the one before.</summary>
    public float DecayRatio { get; set; } = 0.5f;

    /// <summary>In milliseconds.</summary>
    public float Delay { get; set; } = 500;

    public float DryMix { get; set; } = 1;

    public float WetMix { get; set; } = 1;
}
