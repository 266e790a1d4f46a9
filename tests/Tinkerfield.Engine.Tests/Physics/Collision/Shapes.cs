/*
 * Wraps the engine's geometry, pose and collision calls in short helpers, which a test class can
 * import with using static to state each case in a line.
 */
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Tests.Physics.Collision;

/// <summary>Shapes and poses for the collision tests, named for what they are.</summary>
internal static class Shapes
{
    public static Geometry Circle(float radius) => Geometry.Circle(Vector2.Zero, radius);

    public static Geometry Capsule(Vector2 from, Vector2 to, float radius) => Geometry.Capsule(from, to, radius);

    /// <summary>Centred on the body's origin.</summary>
    public static Geometry Box(float halfWidth, float halfHeight, float radius = 0) => Geometry.Polygon(
        [new(-halfWidth, -halfHeight), new(halfWidth, -halfHeight), new(halfWidth, halfHeight),
            new(-halfWidth, halfHeight)], radius);

    public static Geometry Link(Vector2 from, Vector2 to, float radius = 0, Vector2? before = null,
        Vector2? after = null) => Geometry.Segment(from, to, radius, before, after);

    public static RigidPose At(float x, float y, float radians = 0) => new(new(x, y), Rotation.FromAngle(radians));

    /// <summary>
    /// Each call fills a new manifold, so nothing from an earlier collision carries over into the
    /// result.
    /// </summary>
    public static Manifold Collide(in Geometry a, in RigidPose poseA, in Geometry b, in RigidPose poseB,
        float speculative = 0.1f)
    {
        var manifold = new Manifold();
        // The qualified name is needed because inside this class the bare name Collide means the
        // method above, not the engine's class.
        Engine.Physics.Collision.Collide.Shapes(a, poseA, b, poseB, speculative, ref manifold);
        return manifold;
    }
}
