using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Cuts the inside of an outline into trapezoids by sweeping it from left to right. The outline may cross itself: a
/// place is inside when the outline winds round it, so a loop drawn over another fills it rather than punching a hole,
/// while a ring drawn round and back the other way stays open. Long, low shapes such as terrain take near-linear time.
/// </summary>
internal sealed class TrapezoidSweep
{
    /// <summary>Sides that cross nearer than this to the end of a slice are taken not to cross in it.</summary>
    private const float ThinnestSlice = 1e-3f;

    private readonly List<Side> sides = [];
    private readonly List<Side> active = [];
    private readonly List<float> stops = [];
    private readonly List<Trapezoid> pieces = [];

    public ReadOnlySpan<Trapezoid> Pieces => CollectionsMarshal.AsSpan(pieces);

    public void Cut(ReadOnlySpan<Vector2> outline)
    {
        Gather(outline);
        int next = 0;
        for (int i = 1; i < stops.Count; i++)
        {
            float left = stops[i - 1], right = stops[i];
            if (left == right)
                continue;

            DropSidesEndingBy(left);
            for (; next < sides.Count && sides[next].Left.X <= left; next++)
                active.Add(sides[next]);
            CutSlice(left, right);
        }
    }

    private void Gather(ReadOnlySpan<Vector2> outline)
    {
        sides.Clear();
        active.Clear();
        stops.Clear();
        pieces.Clear();
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            stops.Add(from.X);
            if (from.X != to.X)
                sides.Add(from.X < to.X ? new Side(i, from, to, Winding: 1) : new Side(i, to, from, Winding: -1));
        }

        stops.Sort();
        sides.Sort(static (a, b) => a.Left.X.CompareTo(b.Left.X));
    }

    private void DropSidesEndingBy(float x)
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].Right.X <= x)
                active.RemoveAt(i);
        }
    }

    private void CutSlice(float left, float right)
    {
        SortActiveAt((left + right) / 2);
        if (FindCrossing(left, right) is { } crossing)
        {
            CutSlice(left, crossing);
            CutSlice(crossing, right);
            return;
        }

        // From the side where the winding leaves nought to the one where it comes back, over any sides between.
        var ordered = CollectionsMarshal.AsSpan(active);
        int winding = 0, bottom = 0;
        for (int i = 0; i < ordered.Length; i++)
        {
            int below = winding;
            winding += ordered[i].Winding;
            if (below == 0)
                bottom = i;
            else if (winding == 0)
                FillBetween(ref ordered[bottom], ordered[i], left, right);
        }
    }

    // An insertion sort, because the order hardly changes from one slice to the next.
    private void SortActiveAt(float x)
    {
        for (int i = 1; i < active.Count; i++)
        {
            for (int j = i; j > 0 && active[j].At(x).Y < active[j - 1].At(x).Y; j--)
                (active[j], active[j - 1]) = (active[j - 1], active[j]);
        }
    }

    private float? FindCrossing(float left, float right)
    {
        for (int i = 1; i < active.Count; i++)
        {
            float gapLeft = active[i].At(left).Y - active[i - 1].At(left).Y;
            float gapRight = active[i].At(right).Y - active[i - 1].At(right).Y;
            if (gapLeft * gapRight >= 0)
                continue;

            float x = float.Lerp(left, right, gapLeft / (gapLeft - gapRight));
            if (x - left > ThinnestSlice && right - x > ThinnestSlice)
                return x;
        }

        return null;
    }

    /// <summary>Lengthens the piece that these two sides bounded in the slice before, or starts a new one.</summary>
    private void FillBetween(ref Side bottom, in Side top, float left, float right)
    {
        if (bottom.Partner == top.Id && pieces[bottom.Piece].TopRight.X == left)
        {
            pieces[bottom.Piece] =
                pieces[bottom.Piece] with { BottomRight = bottom.At(right), TopRight = top.At(right) };
            return;
        }

        (bottom.Partner, bottom.Piece) = (top.Id, pieces.Count);
        pieces.Add(new Trapezoid(bottom.At(left), top.At(left), bottom.At(right), top.At(right)));
    }

    /// <summary><paramref name="Winding"/> is 1 where the outline runs rightwards along the side, else -1.</summary>
    private record struct Side(int Id, Vector2 Left, Vector2 Right, int Winding)
    {
        /// <summary>The side above this one in the last piece that this was the bottom of.</summary>
        public int Partner { get; set; } = -1;

        public int Piece { get; set; }

        public readonly Vector2 At(float x) => new(x, float.Lerp(Left.Y, Right.Y, (x - Left.X) / (Right.X - Left.X)));
    }
}
