namespace Tinkerfield.Compat.Inert;

/// <summary>Whether a surface casts a shadow, and from which faces. Stored by value.</summary>
public enum ShadowCasting
{
    Off = 0,
    On = 1,
    TwoSided = 2,
    ShadowsOnly = 3,
}
