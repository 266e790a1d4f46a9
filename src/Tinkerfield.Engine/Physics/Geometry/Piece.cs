namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A convex part of a collider: everything within a radius of one point, of a segment, or of an anticlockwise polygon.
/// </summary>
internal readonly record struct Piece(Vector2[] Points, float Radius)
{
    /// <summary>The most corners that the solver takes in a polygon.</summary>
    public const int MaxCorners = 8;

    /// <summary>Points closer than this are one, and a piece thinner than this is nothing.</summary>
    public const float Tolerance = 0.005f;

    /// <summary>Beyond this, coordinates are too coarse to collide with.</summary>
    private const float MaxCoordinate = 1e6f;

    public Area Bounds => Area.Enclosing(Points).Grown(Radius);

    public static bool IsUsable(Vector2 point) =>
        Math.Abs(point.X) < MaxCoordinate && Math.Abs(point.Y) < MaxCoordinate;

    /// <summary>A capsule, which is a circle when its ends meet; none if it is too small or not finite.</summary>
    public static Piece? Round(Vector2 from, Vector2 to, float radius)
    {
        if (!IsUsable(from) || !IsUsable(to) || radius is not (>= Tolerance and < MaxCoordinate))
            return null;

        return new Piece(Vector2.Distance(from, to) < 2 * Tolerance ? [from] : [from, to], radius);
    }

    /// <summary>
    /// An anticlockwise convex outline, placed and cleared of repeated and flat corners; none if nothing is left.
    /// </summary>
    public static Piece? Polygon(ReadOnlySpan<Vector2> outline, in Matrix3x2 placement)
    {
        var corners = new List<Vector2>(outline.Length);
        foreach (var point in outline)
            corners.Add(Vector2.Transform(point, placement));

        if (!corners.TrueForAll(IsUsable))
            return null;

        if (placement.GetDeterminant() < 0)
            corners.Reverse();

        DropFlatCorners(corners, Tolerance / 5);
        return corners.Count >= 3 ? new Piece([.. corners], 0) : null;
    }

    /// <summary>
    /// Removes the corners of an anticlockwise outline that stand out from their neighbours by too little.
    /// </summary>
    public static void DropFlatCorners(List<Vector2> corners, float leastHeight)
    {
        for (int i = 0, kept = 0; corners.Count >= 3 && kept < corners.Count; i %= corners.Count)
        {
            var (before, after) = (corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]);
            var isCorner = Vector2.Distance(before, corners[i]) >= Tolerance
                && (corners[i] - before).Cross(after - before) > leastHeight * Vector2.Distance(before, after);
            if (isCorner)
            {
                (i, kept) = (i + 1, kept + 1);
            }
            else
            {
                corners.RemoveAt(i);
                kept = 0;
            }
        }
    }

    /// <summary>Writes the points, transformed, to the start of a buffer of <see cref="MaxCorners"/>.</summary>
    public Span<Vector2> Transformed(in Matrix3x2 matrix, Span<Vector2> buffer)
    {
        for (var i = 0; i < Points.Length; i++)
            buffer[i] = Vector2.Transform(Points[i], matrix);

        return buffer[..Points.Length];
    }
}
