namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>When two moving convex shapes first come within a target distance of each other.</summary>
internal static class TimeOfImpact
{
    /// <summary>
    /// The share of the step, 0 to 1, at which the two first come within <paramref name="target"/> of each other;
    /// 1 when they do not. Shapes that start closer than the target give 0.
    /// </summary>
    public static float Compute(in Geometry a, in Sweep sweepA, in Geometry b, in Sweep sweepB, float target) =>
        throw new NotImplementedException();
}
