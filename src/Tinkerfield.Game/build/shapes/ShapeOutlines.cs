namespace Tinkerfield.Game.Build;

/// <summary>The geometry of the drawing tools. Angles are in degrees, clockwise from straight up.</summary>
public static class ShapeOutlines
{
    private const float SegmentsPerUnit = 10;
    private const int FewestSegments = 20;

    /// <summary>Keeps the two sides of a ring's seam from being the very same line.</summary>
    private const float SeamGap = 0.001f;

    private const float SliverHalfWidth = 0.1f;

    public static int SegmentsOfFreeCircle(float dragLength) =>
        (int)MathF.Max(SegmentsPerUnit * dragLength, FewestSegments);

    /// <summary>The far corner of the square whose side is the longer extent of a drag.</summary>
    public static Vector2 SquareCorner(Vector2 anchor, Vector2 corner)
    {
        var drag = corner - anchor;
        var side = MathF.Max(MathF.Abs(drag.X), MathF.Abs(drag.Y));
        return anchor + new Vector2(drag.X >= 0 ? side : -side, drag.Y >= 0 ? side : -side);
    }

    public static Vector2[] Rectangle(Vector2 anchor, Vector2 corner) =>
        [anchor, new(anchor.X, corner.Y), corner, new(corner.X, anchor.Y)];

    /// <summary>Ends on the point that it starts on.</summary>
    public static IEnumerable<Vector2> Ellipse(Vector2 centre, Vector2 radii, int segments) =>
        Enumerable.Range(0, segments + 1).Select(i => centre + radii * Bearing(i * 360f / segments));

    /// <summary>One closed path: round the circle, across the band, and round the other way.</summary>
    public static Vector2[] Ring(Vector2 centre, float radius, float width, int segments)
    {
        var wayBack = Enumerable.Range(1, segments + 1).Reverse()
            .Select(i => centre + (radius + width) * Bearing(i * 360f / segments));
        Vector2[] path = [.. Ellipse(centre, new Vector2(radius), segments), .. wayBack];
        path[^1].X -= SeamGap;
        return path;
    }

    /// <summary>Half circles that bulge outward and inward by turns, so that gears of one tooth size mesh.</summary>
    public static IEnumerable<Vector2> Gear(Vector2 centre, int teeth, float toothRadius, bool startsBelow)
    {
        var radius = teeth * toothRadius / MathF.PI;
        var segments = (int)GameVariables.gearSegmentSize;
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var bearing = tooth * 360f / teeth + (startsBelow ? 180 : 0);
            var toothCentre = centre + radius * Bearing(bearing);
            var (points, step) = tooth % 2 == 0 ? (segments + 1, 180f / segments) : (segments, -180f / segments);

            // Each half circle starts on the side where the one before it ended.
            for (var k = 0; k < points; k++)
                yield return toothCentre + toothRadius * Bearing(bearing - 90 + k * step);
        }
    }

    /// <summary>The outline of a thick line through two or more points. Its corners are not mitred.</summary>
    public static Vector2[] Band(IReadOnlyList<Vector2> path, float halfWidth)
    {
        var outline = new Vector2[2 * path.Count];
        for (var k = 0; k < path.Count; k++)
        {
            var from = Math.Min(k, path.Count - 2);
            var left = (path[from + 1] - path[from]).Normalized().Perpendicular() * halfWidth;
            (outline[k], outline[^(k + 1)]) = (path[k] - left, path[k] + left);
        }

        return outline;
    }

    /// <summary>A thin bar that stands in for a path which encloses nothing, so that it can be seen and held.</summary>
    public static Vector2[] Sliver(IReadOnlyList<Vector2> path)
    {
        if (path.Count == 0)
            path = [Vector2.Zero];

        var one = path.MaxBy(point => Vector2.Distance(point, path[0]));
        var other = path.MaxBy(point => Vector2.Distance(point, one));
        var overhang = (one.IsNear(other) ? Vector2.UnitX : (other - one).Normalized()) * SliverHalfWidth;
        return Band([one - overhang, other + overhang], SliverHalfWidth);
    }

    private static Vector2 Bearing(float degrees) => Maths.Direction(90 - degrees);
}
