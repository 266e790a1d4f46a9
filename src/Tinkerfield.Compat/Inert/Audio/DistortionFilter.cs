namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of a distortion on its object's sound.</summary>
public sealed class DistortionFilter : Switchable
{
    /// <summary>From 0 to 1.</summary>
    public float DistortionLevel { get; set; } = 0.5f;
}
