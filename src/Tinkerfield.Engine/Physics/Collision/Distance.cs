using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>How far apart two convex shapes are, and their nearest points.</summary>
/// <param name="PointA">On a's surface, in the world.</param>
/// <param name="PointB">On b's surface, in the world.</param>
/// <param name="Normal">From a towards b; of no meaning when the cores overlap.</param>
/// <param name="Gap">Between the surfaces, radii included; negative when they overlap.</param>
internal readonly record struct Separation(Vector2 PointA, Vector2 PointB, Vector2 Normal, float Gap);

/// <summary>
/// The distance between two convex shapes, found by walking a simplex of the shapes' difference towards the origin
/// (Gilbert, Johnson and Keerthi). The cores (corners only) are measured and the radii taken off afterwards.
/// </summary>
internal static class Distance
{
    private const int MaxIterations = 20;

    /// <summary>Cores nearer than this count as overlapping, and the gap as minus both radii.</summary>
    private const float Overlap = 1e-6f;

    /// <summary>
    /// A new corner must come this much nearer the origin than the nearest point (in units of the larger of 1 and the
    /// corner's own distance, which bounds the error of rounding), or the walk ends.
    /// </summary>
    private const float Progress = 1e-5f;

    public static Separation Between(in Geometry a, in RigidPose poseA, in Geometry b, in RigidPose poseB)
    {
        var bInA = Collide.Relative(poseA, poseB);
        Span<Vector2> cornersB = stackalloc Vector2[b.Count];
        for (var i = 0; i < b.Count; i++)
            cornersB[i] = bInA.Apply(b.Vertices[i]);
        ReadOnlySpan<Vector2> cornersA = a.Vertices;
        var (onA, onB) = Cores(cornersA[..a.Count], cornersB);

        var between = onB - onA;
        var distance = between.Length();
        var normal = distance > Overlap ? between / distance : Vector2.UnitX;
        if (distance > Overlap)
            (onA, onB) = (onA + normal * a.Radius, onB - normal * b.Radius);
        else
            distance = 0;
        return new Separation(poseA.Apply(onA), poseA.Apply(onB), poseA.Rotation.Apply(normal),
            distance - a.Radius - b.Radius);
    }

    /// <summary>The nearest points of two convex hulls of corners; one point twice when they overlap.</summary>
    private static (Vector2 OnA, Vector2 OnB) Cores(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        var simplex = new Simplex { Count = 1 };
        simplex[0] = new Corner(0, 0, a[0], b[0]);
        Span<int> held = stackalloc int[3];
        for (var iteration = 0; iteration < MaxIterations; iteration++)
        {
            // What the simplex held before reducing: a corner dropped just now and found again means a cycle.
            var heldCount = simplex.Count;
            for (var i = 0; i < heldCount; i++)
                held[i] = simplex[i].IndexA << 8 | simplex[i].IndexB;

            simplex.Reduce();
            if (simplex.Count == 3)
                break;

            var nearest = simplex.Nearest();
            if (nearest.LengthSquared() < Overlap * Overlap)
                break;

            var (indexA, indexB) = (Support(a, nearest), Support(b, -nearest));
            var corner = new Corner(indexA, indexB, a[indexA], b[indexB]);
            if (held[..heldCount].Contains(indexA << 8 | indexB))
                break;

            // A corner that comes no nearer the origin than those held: the simplex is at the nearest feature.
            var gain = Vector2.Dot(nearest - corner.W, nearest) / nearest.Length();
            if (gain <= Progress * MathF.Max(1, corner.W.Length()))
                break;
            simplex[simplex.Count++] = corner;
        }

        simplex.Reduce();
        return simplex.Witnesses();
    }

    /// <summary>The corner furthest along a direction.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static int Support(ReadOnlySpan<Vector2> corners, Vector2 direction)
    {
        var (best, furthest) = (0, Vector2.Dot(corners[0], direction));
        for (var i = 1; i < corners.Length; i++)
        {
            var reach = Vector2.Dot(corners[i], direction);
            if (reach > furthest)
                (best, furthest) = (i, reach);
        }

        return best;
    }

    /// <summary>
    /// A corner of the shapes' difference: b's corner minus a's, with the weight it has in the nearest point.
    /// </summary>
    private struct Corner(int indexA, int indexB, Vector2 a, Vector2 b)
    {
        public readonly int IndexA = indexA, IndexB = indexB;
        public readonly Vector2 A = a, B = b, W = b - a;
        public float Weight = 1;
    }

    [InlineArray(3)]
    private struct Corners
    {
        private Corner first;
    }

    private struct Simplex
    {
        public int Count;
        private Corners corners;

        public Corner this[int i]
        {
            readonly get => corners[i];
            set => corners[i] = value;
        }

        [MethodImpl(HotCode.AtOnce)]
        public readonly Vector2 Nearest()
        {
            var sum = Vector2.Zero;
            for (var i = 0; i < Count; i++)
                sum += corners[i].Weight * corners[i].W;
            return sum;
        }

        [MethodImpl(HotCode.AtOnce)]
        public readonly (Vector2 OnA, Vector2 OnB) Witnesses()
        {
            var (onA, onB) = (Vector2.Zero, Vector2.Zero);
            for (var i = 0; i < Count; i++)
                (onA, onB) = (onA + corners[i].Weight * corners[i].A, onB + corners[i].Weight * corners[i].B);
            return (onA, onB);
        }

        /// <summary>
        /// Keeps the fewest corners whose hull holds the point nearest the origin, weighted to give it.
        /// </summary>
        public void Reduce()
        {
            if (Count == 2)
                ReduceSegment();
            else if (Count == 3)
                ReduceTriangle();
        }

        [MethodImpl(HotCode.AtOnce)]
        private void ReduceSegment()
        {
            var (w1, w2) = (corners[0].W, corners[1].W);
            var edge = w2 - w1;
            var (towards2, towards1) = (-Vector2.Dot(w1, edge), Vector2.Dot(w2, edge));
            if (towards2 <= 0)
                Keep(0);
            else if (towards1 <= 0)
                Keep(1);
            else
                Weigh(0, 1, towards1, towards2);
        }

        [MethodImpl(HotCode.AtOnce)]
        private void ReduceTriangle()
        {
            var (w1, w2, w3) = (corners[0].W, corners[1].W, corners[2].W);
            var (e12, e13, e23) = (w2 - w1, w3 - w1, w3 - w2);
            var (d12Of1, d12Of2) = (Vector2.Dot(w2, e12), -Vector2.Dot(w1, e12));
            var (d13Of1, d13Of3) = (Vector2.Dot(w3, e13), -Vector2.Dot(w1, e13));
            var (d23Of2, d23Of3) = (Vector2.Dot(w3, e23), -Vector2.Dot(w2, e23));
            var area = Cross(e12, e13);
            var (d123Of1, d123Of2, d123Of3) = (area * Cross(w2, w3), area * Cross(w3, w1), area * Cross(w1, w2));

            if (d12Of2 <= 0 && d13Of3 <= 0)
                Keep(0);
            else if (d12Of1 > 0 && d12Of2 > 0 && d123Of3 <= 0)
                Weigh(0, 1, d12Of1, d12Of2);
            else if (d13Of1 > 0 && d13Of3 > 0 && d123Of2 <= 0)
                Weigh(0, 2, d13Of1, d13Of3);
            else if (d12Of1 <= 0 && d23Of3 <= 0)
                Keep(1);
            else if (d13Of1 <= 0 && d23Of2 <= 0)
                Keep(2);
            else if (d23Of2 > 0 && d23Of3 > 0 && d123Of1 <= 0)
                Weigh(1, 2, d23Of2, d23Of3);
            else
            {
                var sum = d123Of1 + d123Of2 + d123Of3;
                corners[0].Weight = d123Of1 / sum;
                corners[1].Weight = d123Of2 / sum;
                corners[2].Weight = d123Of3 / sum;
            }
        }

        private void Keep(int i)
        {
            corners[0] = corners[i];
            corners[0].Weight = 1;
            Count = 1;
        }

        /// <summary>Keeps two corners, each weighted by the other's distance from the nearest point.</summary>
        [MethodImpl(HotCode.AtOnce)]
        private void Weigh(int i, int j, float weightI, float weightJ)
        {
            var sum = weightI + weightJ;
            (corners[0], corners[1]) = (corners[i], corners[j]);
            (corners[0].Weight, corners[1].Weight) = (weightI / sum, weightJ / sum);
            Count = 2;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
