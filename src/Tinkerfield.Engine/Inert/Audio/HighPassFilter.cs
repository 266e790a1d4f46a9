namespace Tinkerfield.Engine.Inert;

/// <summary>The settings of a filter that would let its object's high sounds through.</summary>
public sealed class HighPassFilter : Switchable
{
    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = 5000;

    public float ResonanceQ { get; set; } = 1;
}
