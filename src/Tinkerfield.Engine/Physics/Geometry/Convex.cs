using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics;

/// <summary>Distances and sweeps between the cores of pieces: points, segments and anticlockwise polygons.</summary>
internal static class Convex
{
    private const float CastTolerance = 0.001f;
    private const int MaxCastRounds = 24;

    /// <summary>
    /// The shortest way from one core to another, and where on the second it ends; zero if they overlap.
    /// </summary>
    public static Vector2 Gap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 onB)
    {
        var isInside = Contains(b, a[0]);
        onB = isInside ? a[0] : b[0];
        if (isInside || Contains(a, b[0]))
            return Vector2.Zero;

        var gap = b[0] - a[0];
        for (var i = 0; i < SideCount(a); i++)
        {
            for (var j = 0; j < SideCount(b); j++)
            {
                var between = SegmentGap(a[i], a[(i + 1) % a.Length], b[j], b[(j + 1) % b.Length], out var end);
                if (between.LengthSquared() < gap.LengthSquared())
                    (gap, onB) = (between, end);
            }
        }

        return gap;
    }

    /// <summary>
    /// Slides the first core, in place, along a path until it is within reach of the second. What is in reach from the
    /// start is met at fraction 0, with a normal against the path.
    /// </summary>
    public static Touch? Cast(Span<Vector2> a, Vector2 path, ReadOnlySpan<Vector2> b, float radiusA, float radiusB)
    {
        var (fraction, towards) = (0f, path.Normalized());
        for (var round = 0; round < MaxCastRounds; round++)
        {
            var gap = Gap(a, b, out var onB);
            var distance = gap.Length();
            var clearance = distance - radiusA - radiusB;
            if (clearance <= 2 * CastTolerance)
            {
                if (round == 0)
                    return new Touch(0, onB - gap.LimitedTo(radiusB), -towards);

                towards = distance > 10 * CastTolerance ? gap / distance : towards;
                return new Touch(fraction, onB - towards * radiusB, -towards);
            }

            // Nothing of a convex shape lies before the line that touches it at its nearest point.
            towards = gap / distance;
            var approach = Vector2.Dot(path, towards);
            if (approach * (1 - fraction) < clearance - CastTolerance)
                return null;

            var advance = (clearance - CastTolerance) / approach;
            fraction += advance;
            foreach (ref var point in a)
                point += path * advance;
        }

        return null;
    }

    private static int SideCount(ReadOnlySpan<Vector2> core) => core.Length == 2 ? 1 : core.Length;

    private static bool Contains(ReadOnlySpan<Vector2> core, Vector2 point)
    {
        if (core.Length < 3)
            return false;

        var from = core[^1];
        foreach (var to in core)
        {
            if ((to - from).Cross(point - from) < 0)
                return false;

            from = to;
        }

        return true;
    }

    [MethodImpl(HotCode.AtOnce)]
    private static Vector2 SegmentGap(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1, out Vector2 onB)
    {
        var (sideOfB0, sideOfB1) = ((a1 - a0).Cross(b0 - a0), (a1 - a0).Cross(b1 - a0));
        if (sideOfB0 * sideOfB1 < 0 && (b1 - b0).Cross(a0 - b0) * (b1 - b0).Cross(a1 - b0) < 0)
        {
            onB = Vector2.Lerp(b0, b1, sideOfB0 / (sideOfB0 - sideOfB1));
            return Vector2.Zero;
        }

        ReadOnlySpan<(Vector2 OnA, Vector2 OnB)> pairs =
            [(a0, Nearest(b0, b1, a0)), (a1, Nearest(b0, b1, a1)), (Nearest(a0, a1, b0), b0),
                (Nearest(a0, a1, b1), b1)];
        var best = pairs[0];
        foreach (var pair in pairs[1..])
        {
            if (Vector2.DistanceSquared(pair.OnA, pair.OnB) < Vector2.DistanceSquared(best.OnA, best.OnB))
                best = pair;
        }

        onB = best.OnB;
        return best.OnB - best.OnA;
    }

    private static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var squaredLength = along.LengthSquared();
        return squaredLength > 0
            ? from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / squaredLength)
            : from;
    }
}
