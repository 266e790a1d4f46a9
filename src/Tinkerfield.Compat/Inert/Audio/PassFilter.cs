namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of a filter that would let its object's sounds through on one side of a frequency.</summary>
public abstract class PassFilter : Switchable
{
    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = 5000;

    public float ResonanceQ { get; set; } = 1;
}
