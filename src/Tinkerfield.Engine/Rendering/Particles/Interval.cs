namespace Tinkerfield.Engine.Rendering;

/// <summary>A range from which each particle draws its own value. A number or a pair converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
