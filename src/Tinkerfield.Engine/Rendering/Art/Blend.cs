namespace Tinkerfield.Engine.Rendering;

/// <summary>How drawn colours combine with what lies behind them.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light: for fire, sparks and glows.</summary>
    Additive,
}
