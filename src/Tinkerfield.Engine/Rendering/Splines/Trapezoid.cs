namespace Tinkerfield.Engine.Rendering;

/// <summary>A piece of a filled outline whose left and right sides are upright.</summary>
internal readonly record struct Trapezoid(Vector2 BottomLeft, Vector2 TopLeft, Vector2 BottomRight, Vector2 TopRight)
{
    public Area Bounds => new(Vector2.Min(BottomLeft, BottomRight), Vector2.Max(TopLeft, TopRight));
}
