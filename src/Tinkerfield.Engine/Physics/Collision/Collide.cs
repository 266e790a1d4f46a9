namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>Finds where two convex shapes touch.</summary>
internal static class Collide
{
    /// <summary>
    /// Replaces the manifold with the points at which two shapes, each in its body's pose, touch or come within the
    /// speculative distance of each other. Works for any pair of kinds in either order; the normal points from a to b.
    /// Impulses are not set: the caller carries them over by <see cref="ManifoldPoint.Id"/>.
    /// </summary>
    public static void Shapes(in Geometry a, in RigidPose poseA, in Geometry b, in RigidPose poseB, float speculative,
        ref Manifold manifold) => throw new NotImplementedException();
}
