namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of a filter that would let its object's low sounds through.</summary>
public sealed class LowPassFilter : PassFilter;
