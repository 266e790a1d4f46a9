namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of a filter that would let its object's high sounds through.</summary>
public sealed class HighPassFilter : PassFilter;
