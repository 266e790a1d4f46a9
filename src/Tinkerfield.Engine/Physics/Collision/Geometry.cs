using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// A convex shape in its body's own space (relative to the body's origin, not its centre of mass).
/// Circles keep their centre in vertex 0; capsules and segments their ends in vertices 0 and 1; polygons their
/// corners anticlockwise, with the outward normal of the side from corner i to i + 1 in normal i.
/// A capsule or segment is kept as a polygon of two corners: normal 0 is that of the side from end 0 to end 1 (on
/// its right), normal 1 that of the way back.
/// </summary>
internal struct Geometry
{
    public const int MaxCorners = 8;

    /// <summary>A capsule or segment shorter than this has no direction, and is made a circle.</summary>
    public const float MinLength = 0.0005f;

    public GeometryKind Kind;

    /// <summary>0 to 8: 1 for a circle, 2 for a capsule or segment.</summary>
    public int Count;

    public float Radius;

    public Corners Vertices;

    public Corners Normals;

    /// <summary>Of the area, in the body's space.</summary>
    public Vector2 Centroid;

    /// <summary>A segment's neighbours: the link before ends at vertex 0, the one after starts at vertex 1.</summary>
    public Vector2 GhostBefore;

    public Vector2 GhostAfter;

    public bool HasGhostBefore;

    public bool HasGhostAfter;

    public static Geometry Circle(Vector2 centre, float radius)
    {
        var circle = new Geometry { Kind = GeometryKind.Circle, Count = 1, Radius = radius, Centroid = centre };
        circle.Vertices[0] = centre;
        return circle;
    }

    /// <summary>One shorter than <see cref="MinLength"/> is a circle.</summary>
    public static Geometry Capsule(Vector2 from, Vector2 to, float radius) =>
        Vector2.DistanceSquared(from, to) < MinLength * MinLength
            ? Circle((from + to) / 2, radius)
            : TwoEnded(GeometryKind.Capsule, from, to, radius);

    /// <summary>The corners must be convex and anticlockwise, at most <see cref="MaxCorners"/>.</summary>
    public static Geometry Polygon(ReadOnlySpan<Vector2> corners, float radius)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(corners.Length, MaxCorners);
        var polygon = new Geometry { Kind = GeometryKind.Polygon, Count = corners.Length, Radius = radius };
        for (var i = 0; i < corners.Length; i++)
        {
            polygon.Vertices[i] = corners[i];
            polygon.Normals[i] = OutwardNormal(corners[i], corners[i + 1 < corners.Length ? i + 1 : 0]);
        }

        polygon.Centroid = CentroidOf(corners);
        return polygon;
    }

    /// <summary>One shorter than <see cref="MinLength"/> is a circle, which needs no neighbours to be smooth.</summary>
    public static Geometry Segment(Vector2 from, Vector2 to, float radius, Vector2? before, Vector2? after)
    {
        if (Vector2.DistanceSquared(from, to) < MinLength * MinLength)
            return Circle((from + to) / 2, radius);

        var segment = TwoEnded(GeometryKind.Segment, from, to, radius);
        (segment.HasGhostBefore, segment.GhostBefore) = (before.HasValue, before.GetValueOrDefault());
        (segment.HasGhostAfter, segment.GhostAfter) = (after.HasValue, after.GetValueOrDefault());
        return segment;
    }

    /// <summary>The world box around the shape in a pose, radius included.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public readonly Aabb Bounds(in RigidPose pose)
    {
        var min = pose.Apply(Vertices[0]);
        var max = min;
        for (var i = 1; i < Count; i++)
        {
            var corner = pose.Apply(Vertices[i]);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return new Aabb(min, max).Grown(Radius);
    }

    public override readonly string ToString()
    {
        var corners = new Vector2[Count];
        for (var i = 0; i < Count; i++)
            corners[i] = Vertices[i];
        return $"{Kind} [{string.Join(", ", corners)}] radius {Radius}";
    }

    /// <summary>On the right of the way from one corner to the next: outward for anticlockwise corners.</summary>
    internal static Vector2 OutwardNormal(Vector2 from, Vector2 to)
    {
        var side = to - from;
        var length = side.Length();
        return length > 0 ? new Vector2(side.Y, -side.X) / length : Vector2.UnitX;
    }

    private static Geometry TwoEnded(GeometryKind kind, Vector2 from, Vector2 to, float radius)
    {
        var shape = new Geometry { Kind = kind, Count = 2, Radius = radius, Centroid = (from + to) / 2 };
        (shape.Vertices[0], shape.Vertices[1]) = (from, to);
        shape.Normals[0] = OutwardNormal(from, to);
        shape.Normals[1] = -shape.Normals[0];
        return shape;
    }

    /// <summary>Summed over the triangles fanned from the first corner, which keeps far-off shapes precise.</summary>
    private static Vector2 CentroidOf(ReadOnlySpan<Vector2> corners)
    {
        var origin = corners[0];
        var (area, moment) = (0f, Vector2.Zero);
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            var (e1, e2) = (corners[i] - origin, corners[i + 1] - origin);
            var triangle = (e1.X * e2.Y - e1.Y * e2.X) / 2;
            area += triangle;
            moment += triangle * (e1 + e2) / 3;
        }

        if (area > 0)
            return origin + moment / area;

        var sum = Vector2.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    [InlineArray(MaxCorners)]
    public struct Corners
    {
        private Vector2 first;
    }
}
