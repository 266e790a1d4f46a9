using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// A convex shape in its body's own space (relative to the body's origin, not its centre of mass).
/// Circles keep their centre in vertex 0; capsules and segments their ends in vertices 0 and 1; polygons their
/// corners anticlockwise, with the outward normal of the side from corner i to i + 1 in normal i.
/// </summary>
internal struct Geometry
{
    public const int MaxCorners = 8;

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

    public static Geometry Circle(Vector2 centre, float radius) => throw new NotImplementedException();

    public static Geometry Capsule(Vector2 from, Vector2 to, float radius) => throw new NotImplementedException();

    /// <summary>The corners must be convex and anticlockwise, at most <see cref="MaxCorners"/>.</summary>
    public static Geometry Polygon(ReadOnlySpan<Vector2> corners, float radius) => throw new NotImplementedException();

    public static Geometry Segment(Vector2 from, Vector2 to, float radius, Vector2? before, Vector2? after) =>
        throw new NotImplementedException();

    /// <summary>The world box around the shape in a pose, radius included.</summary>
    public readonly Aabb Bounds(in RigidPose pose) => throw new NotImplementedException();

    [InlineArray(MaxCorners)]
    public struct Corners
    {
        private Vector2 first;
    }
}
