namespace Tinkerfield.Engine.Audio;

/// <summary>A sound described as a sum of layers, brought to a chosen peak level.</summary>
public sealed class Recipe
{
    private Recipe(float seconds, float peak, bool loops, Layer[] layers)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, 0.01f);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(peak);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(peak, 1);
        (Seconds, Peak, Loops, Layers) = (seconds, peak, loops, layers);
    }

    public float Seconds { get; }

    public float Peak { get; }

    public bool Loops { get; }

    public IReadOnlyList<Layer> Layers { get; }

    /// <summary>A sound that starts from silence and ends in it.</summary>
    public static Recipe Once(float seconds, float peak, params Layer[] layers) => new(seconds, peak, false, layers);

    /// <summary>A sound whose end runs into its start without a seam.</summary>
    public static Recipe Loop(float seconds, float peak, params Layer[] layers) => new(seconds, peak, true, layers);
}
