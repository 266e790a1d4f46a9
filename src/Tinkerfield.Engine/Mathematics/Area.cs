/*
 * Represents a rectangle by its two corners and derives its measures, hit tests and enlarged or
 * moved copies from them. The constructor stores the corners as given, and the tests rely on Min
 * not exceeding Max on either axis. Between puts the corners in order, and Around goes through it,
 * so a negative size does no harm there.
 */
using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Mathematics;

/// <summary>An axis-aligned rectangle, edges included.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public Vector2 HalfSize => Size / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>The rectangle with these opposite corners, in either order.</summary>
    public static Area Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>The smallest rectangle around some points; an empty one at the origin when there are none.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public static Area Enclosing(params ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;

        // Starts from the first point, because starting from the default would draw the origin
        // into the result: (5, 5) and (7, 6) would give a Min of (0, 0).
        var area = new Area(points[0], points[0]);
        foreach (var point in points)
            area = area.Including(point);
        return area;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only share an edge or a corner overlap, as the comparisons include equality.
    /// </summary>
    public bool Overlaps(Area other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Including(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks the rectangle; beyond half its width or height, Min passes Max and
    /// Contains is false for every point.
    /// </summary>
    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The smallest rectangle around this one after a transformation.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public Area Transformed(in Matrix3x2 matrix)
    {
        var half = HalfSize;
        // The absolute values add up the furthest reach of any corner, so four corners need not be
        // transformed. Half sizes (2, 1) turned by 90 degrees give (0, 1) * 2 + (1, 0) * 1 = (1,
        // 2). Translation enters only through the centre.
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        var centre = Vector2.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }
}
