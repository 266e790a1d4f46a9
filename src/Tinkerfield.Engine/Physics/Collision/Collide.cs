using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>Finds where two convex shapes touch.</summary>
/// <remarks>
/// Works in the first shape's space and turns the result into the world at the end. Kinds are put in the order
/// circle, capsule, polygon, segment with the later kind first, so each pair has one routine.
/// </remarks>
internal static partial class Collide
{
    /// <summary>How deep the solver lets shapes rest in each other; the scale of the tolerances below.</summary>
    private const float LinearSlop = 0.005f;

    /// <summary>Lengths and distances below this are taken for 0.</summary>
    private const float Tiny = 1e-6f;

    /// <summary>
    /// Replaces the manifold with the points at which two shapes, each in its body's pose, touch or come within the
    /// speculative distance of each other. Works for any pair of kinds in either order; the normal points from a to b.
    /// Impulses are not set: the caller carries them over by <see cref="ManifoldPoint.Id"/>.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public static void Shapes(in Geometry a, in RigidPose poseA, in Geometry b, in RigidPose poseB, float speculative,
        ref Manifold manifold)
    {
        manifold = default;
        if (a.Kind >= b.Kind)
        {
            InOrder(a, b, Relative(poseA, poseB), speculative, ref manifold);
            ToWorld(ref manifold, poseA, poseB);
        }
        else
        {
            InOrder(b, a, Relative(poseB, poseA), speculative, ref manifold);
            ToWorld(ref manifold, poseB, poseA);
            manifold.Normal = -manifold.Normal;
            for (var i = 0; i < manifold.PointCount; i++)
            {
                ref var point = ref manifold.Points[i];
                (point.AnchorA, point.AnchorB) = (point.AnchorB, point.AnchorA);
            }
        }
    }

    /// <summary>The pose of b's body in a's body's space.</summary>
    [MethodImpl(HotCode.AtOnce)]
    internal static RigidPose Relative(in RigidPose a, in RigidPose b) =>
        new(a.Unapply(b.Position), new Rotation(
            a.Rotation.Cos * b.Rotation.Cos + a.Rotation.Sin * b.Rotation.Sin,
            a.Rotation.Cos * b.Rotation.Sin - a.Rotation.Sin * b.Rotation.Cos));

    /// <summary>With a's kind at or after b's, in a's space.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static void InOrder(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold)
    {
        switch (a.Kind, b.Kind)
        {
            case (GeometryKind.Circle, _):
                Circles(a, b, bInA, speculative, ref manifold);
                break;
            case (GeometryKind.Capsule, GeometryKind.Circle):
                CapsuleCircle(a, b, bInA, speculative, ref manifold);
                break;
            case (GeometryKind.Capsule, _):
                Capsules(a, b, bInA, speculative, ref manifold);
                break;
            case (GeometryKind.Polygon, GeometryKind.Circle):
                PolygonCircle(a, b, bInA, speculative, ref manifold);
                break;
            case (GeometryKind.Polygon, _):
                Polygons(a, b, bInA, speculative, ref manifold);
                break;
            case (GeometryKind.Segment, not GeometryKind.Segment):
                Link(a, b, bInA, speculative, ref manifold);
                break;
        }
    }

    /// <summary>From a's space, with the points still in <see cref="ManifoldPoint.Point"/>, to the world.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static void ToWorld(ref Manifold manifold, in RigidPose poseA, in RigidPose poseB)
    {
        manifold.Normal = poseA.Rotation.Apply(manifold.Normal);
        var between = poseA.Position - poseB.Position;
        for (var i = 0; i < manifold.PointCount; i++)
        {
            ref var point = ref manifold.Points[i];
            point.AnchorA = poseA.Rotation.Apply(point.Point);
            point.AnchorB = point.AnchorA + between;
            point.Point = poseA.Position + point.AnchorA;
        }
    }

    private static void Add(ref Manifold manifold, Vector2 point, float separation, uint id)
    {
        manifold.Points[manifold.PointCount++] = new ManifoldPoint { Point = point, Separation = separation, Id = id };
    }

    /// <summary>A point halfway between the two surfaces, whose centres of curvature lie along the normal.</summary>
    private static void AddBetween(ref Manifold manifold, Vector2 onA, float radiusA, Vector2 onB, float radiusB,
        Vector2 normal, float speculative, uint id)
    {
        var separation = Vector2.Dot(onB - onA, normal) - radiusA - radiusB;
        if (separation <= speculative)
            Add(ref manifold, (onA + normal * radiusA + onB - normal * radiusB) / 2, separation, id);
    }

    [MethodImpl(HotCode.AtOnce)]
    private static void Circles(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold) =>
        Round(a.Vertices[0], a.Radius, bInA.Apply(b.Vertices[0]), b.Radius, Vector2.UnitY, speculative,
            ref manifold);

    [MethodImpl(HotCode.AtOnce)]
    private static void CapsuleCircle(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold)
    {
        var centre = bInA.Apply(b.Vertices[0]);
        var nearest = Nearest(a.Vertices[0], a.Vertices[1], centre);
        Round(nearest, a.Radius, centre, b.Radius, a.Normals[0], speculative, ref manifold);
    }

    [MethodImpl(HotCode.AtOnce)]
    private static void PolygonCircle(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold)
    {
        var centre = bInA.Apply(b.Vertices[0]);
        var (side, deepest) = (0, float.MinValue);
        for (var i = 0; i < a.Count; i++)
        {
            var separation = Vector2.Dot(a.Normals[i], centre - a.Vertices[i]);
            if (separation > deepest)
                (side, deepest) = (i, separation);
        }

        if (deepest > a.Radius + b.Radius + speculative)
            return;

        if (deepest <= 0)
        {
            // Inside the core: out through the nearest side.
            var normal = a.Normals[side];
            manifold.Normal = normal;
            AddBetween(ref manifold, centre - deepest * normal, a.Radius, centre, b.Radius, normal, speculative, 0);
            return;
        }

        var (nearest, distance) = (a.Vertices[0], float.MaxValue);
        for (var i = 0; i < a.Count; i++)
        {
            var onSide = Nearest(a.Vertices[i], a.Vertices[i + 1 < a.Count ? i + 1 : 0], centre);
            var squared = Vector2.DistanceSquared(onSide, centre);
            if (squared < distance)
                (nearest, distance) = (onSide, squared);
        }

        Round(nearest, a.Radius, centre, b.Radius, a.Normals[side], speculative, ref manifold);
    }

    /// <summary>
    /// Two points, each with a radius around it; <paramref name="fallback"/> is the normal if they meet.
    /// </summary>
    private static void Round(Vector2 onA, float radiusA, Vector2 onB, float radiusB, Vector2 fallback,
        float speculative, ref Manifold manifold)
    {
        var between = onB - onA;
        var distance = between.Length();
        if (distance - radiusA - radiusB > speculative)
            return;
        manifold.Normal = distance > Tiny ? between / distance : fallback;
        AddBetween(ref manifold, onA, radiusA, onB, radiusB, manifold.Normal, speculative, 0);
    }

    /// <summary>The point of a segment nearest another point.</summary>
    private static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var squared = along.LengthSquared();
        return squared > Tiny * Tiny
            ? from + along * Math.Clamp(Vector2.Dot(point - from, along) / squared, 0, 1)
            : from;
    }

    /// <summary>
    /// Where two segments come nearest, as shares of the way along each (p1 to q1, p2 to q2). Parallel segments give
    /// one of the nearest pairs.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private static (float S, float T) NearestBetween(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2)
    {
        var (d1, d2, r) = (q1 - p1, q2 - p2, p1 - p2);
        var (a, e, f) = (d1.LengthSquared(), d2.LengthSquared(), Vector2.Dot(d2, r));
        const float degenerate = Tiny * Tiny;
        if (a <= degenerate)
            return (0, e <= degenerate ? 0 : Math.Clamp(f / e, 0, 1));

        var c = Vector2.Dot(d1, r);
        if (e <= degenerate)
            return (Math.Clamp(-c / a, 0, 1), 0);

        var b = Vector2.Dot(d1, d2);
        var denominator = a * e - b * b;
        var s = denominator > degenerate * a * e ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
        var t = (b * s + f) / e;
        if (t < 0)
            return (Math.Clamp(-c / a, 0, 1), 0);
        if (t > 1)
            return (Math.Clamp((b - c) / a, 0, 1), 1);
        return (s, t);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The way along a side whose outward normal (on its right) is given.</summary>
    private static Vector2 Along(Vector2 normal) => new(-normal.Y, normal.X);
}
