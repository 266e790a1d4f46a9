using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>When two moving convex shapes first come within a target distance of each other.</summary>
/// <remarks>
/// Conservative advancement: at each time reached, the gap is measured, and time moves on by as much as the gap
/// allows at the fastest the two could close it (their approach along the normal, plus each one's spin times its
/// reach from its centre). So the shapes never pass through each other between two looks, however thin they are.
/// </remarks>
internal static class TimeOfImpact
{
    /// <summary>How close to the target the gap must come to count as reaching it.</summary>
    public const float Tolerance = 0.00125f;

    private const int MaxIterations = 40;

    /// <summary>
    /// The share of the step, 0 to 1, at which the two first come within <paramref name="target"/> of each other;
    /// 1 when they do not. Shapes that start closer than the target give 0.
    /// </summary>
    /// <remarks>
    /// Should the search run out of iterations before the gap closes, the time reached is given, at which the two
    /// are still apart: early rather than late.
    /// </remarks>
    [MethodImpl(HotCode.AtOnce)]
    public static float Compute(in Geometry a, in Sweep sweepA, in Geometry b, in Sweep sweepB, float target)
    {
        var (reachA, reachB) = (Reach(a, sweepA.LocalCentre), Reach(b, sweepB.LocalCentre));
        var spin = MathF.Abs(sweepA.AngleTo - sweepA.AngleFrom) * reachA
            + MathF.Abs(sweepB.AngleTo - sweepB.AngleFrom) * reachB;
        var closing = sweepB.To - sweepB.From - (sweepA.To - sweepA.From);
        var t = 0f;
        for (var iteration = 0; iteration < MaxIterations; iteration++)
        {
            var separation = Distance.Between(a, sweepA.At(t), b, sweepB.At(t));
            var gap = separation.Gap - target;
            if (gap < Tolerance)
                return t;

            var speed = spin - Vector2.Dot(closing, separation.Normal);
            if (speed <= 0)
                return 1;

            t += gap / speed;
            if (t >= 1)
                return 1;
        }

        return t;
    }

    /// <summary>How far the shape reaches from its body's centre of mass, radius included.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static float Reach(in Geometry shape, Vector2 centre)
    {
        var reach = 0f;
        for (var i = 0; i < shape.Count; i++)
            reach = MathF.Max(reach, Vector2.Distance(shape.Vertices[i], centre));
        return reach + shape.Radius;
    }
}
