/*
 * Sorts the outlines' sides by left end and sweeps over their end points in x, keeping in crossed
 * the sides above the current interval. Slice cuts the interval at crossings, pairs the sides from
 * bottom to top and has Extend lengthen a strip from open or start one. Lengthened strips wait in
 * continued; those left in open become polygons, and the two dictionaries swap.
 */
namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Cuts any outlines, however they cross, repeat or nest, into convex polygons that cover what they enclose by the
/// even-odd rule. A sweep from left to right slices the inside into trapezoids and joins them while they stay convex.
/// </summary>
internal sealed class Decomposition
{
    /// <summary>The narrowest slice; crossings closer together than this are taken as one.</summary>
    private const double LeastWidth = 1e-4;
    private const double Rounding = 1e-6;

    private readonly List<Side> crossed = [];
    private readonly List<Vector2[]> polygons = [];
    private Dictionary<Side, Strip> open = [];
    private Dictionary<Side, Strip> continued = [];

    /// <summary>Anticlockwise convex polygons of at most <see cref="Piece.MaxCorners"/> corners.</summary>
    public static List<Vector2[]> Of(IEnumerable<Vector2[]> outlines) =>
        new Decomposition().Sweep([.. outlines.SelectMany(SidesOf).OrderBy(side => side.Left.X)]);

    private static IEnumerable<Side> SidesOf(Vector2[] outline)
    {
        var points = Array.FindAll(outline, Piece.IsUsable);
        for (var i = 0; i < points.Length; i++)
        {
            // Sides with equal x at both ends are left out: their slope would divide by zero, and
            // the ends of the strips stand in for them.
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            if (a.X != b.X)
                yield return a.X < b.X ? new Side(a, b) : new Side(b, a);
        }
    }

    private List<Vector2[]> Sweep(Side[] sides)
    {
        double[] stops = [.. sides.SelectMany(side => new double[] { side.Left.X, side.Right.X }).Distinct().Order()];
        for (int stop = 0, entered = 0; stop + 1 < stops.Length; stop++)
        {
            var left = stops[stop];
            crossed.RemoveAll(side => side.Right.X <= left);
            for (; entered < sides.Length && sides[entered].Left.X <= left; entered++)
                crossed.Add(sides[entered]);

            // Slice advances by at least LeastWidth or to the limit, so this ends however the
            // sides cross.
            for (var x = left; x < stops[stop + 1];)
                x = Slice(x, stops[stop + 1]);
        }

        CloseOpenStrips();
        return polygons;
    }

    /// <summary>
    /// Takes the slice from one x up to the next crossing of two sides, or the limit, and returns its end.
    /// </summary>
    private double Slice(double left, double limit)
    {
        // Sides that share a left end are level there, so they are ordered slightly further right,
        // where they have parted.
        var probe = Math.Min(left + LeastWidth, (left + limit) / 2);
        crossed.Sort((a, b) => a.HeightAt(probe).CompareTo(b.HeightAt(probe)));
        var right = limit;
        for (var i = 1; i < crossed.Count; i++)
        {
            var (below, above) = (crossed[i - 1], crossed[i]);
            // Neighbours in the wrong order at right have crossed before it. For heights x and 2 -
            // x with right at 2, overtaken is 2, the slopes differ by 2, and right becomes 1.
            var overtaken = below.HeightAt(right) - above.HeightAt(right);
            if (overtaken > Rounding && below.Slope > above.Slope)
                right = Math.Min(right, Math.Max(left + LeastWidth, right - overtaken / (below.Slope - above.Slope)));
        }

        for (var i = 1; i < crossed.Count; i += 2)
            Extend(crossed[i - 1], crossed[i], left, right);

        // What is still in open was not continued. Closing empties it, so after the swap it can
        // collect the next slice's strips.
        CloseOpenStrips();
        (open, continued) = (continued, open);
        return right;
    }

    private void Extend(Side bottom, Side top, double left, double right)
    {
        // Fits is checked again because a strip found by its bottom side may have a different top;
        // one that fails stays in open to be closed. Removal comes before Strip.Extend, which
        // changes the Bottom used as key.
        var strip = open.GetValueOrDefault(bottom) ?? open.Values.FirstOrDefault(each => each.Fits(bottom, top, left));
        if (strip is not null && strip.Fits(bottom, top, left))
            open.Remove(strip.Bottom);
        else
            strip = new Strip(bottom, top, left);

        strip.Extend(bottom, top, right);
        continued[bottom] = strip;
    }

    private void CloseOpenStrips()
    {
        foreach (var strip in open.Values)
        {
            // A strip that starts or ends in a point repeats that corner, and one without height
            // shrinks below three corners, which Add ignores.
            var corners = strip.Outline();
            Piece.DropFlatCorners(corners, 1e-4f);
            Add(corners);
        }

        open.Clear();
    }

    private void Add(List<Vector2> corners)
    {
        if (corners.Count > Piece.MaxCorners)
        {
            // Both halves keep the cut's two corners: ten corners become 0 to 5 and 5 to 9 plus 0,
            // six each.
            var half = corners.Count / 2;
            Add(corners[..(half + 1)]);
            Add([.. corners[half..], corners[0]]);
        }
        else if (corners.Count >= 3)
        {
            polygons.Add([.. corners]);
        }
    }

    private sealed class Side(Vector2 left, Vector2 right)
    {
        public Vector2 Left { get; } = left;

        public Vector2 Right { get; } = right;

        public double Slope { get; } = ((double)right.Y - left.Y) / ((double)right.X - left.X);

        public double HeightAt(double x) => Left.Y + (x - Left.X) * Slope;

        public Vector2 At(double x) => new((float)x, (float)HeightAt(x));

        public bool Meets(Side other, double x) => Math.Abs(HeightAt(x) - other.HeightAt(x)) < 100 * Rounding;
    }

    /// <summary>A convex polygon that is still growing to the right, between a bottom and a top side.</summary>
    private sealed class Strip(Side bottom, Side top, double left)
    {
        private readonly List<Vector2> lower = [bottom.At(left), bottom.At(left)];
        private readonly List<Vector2> upper = [top.At(left), top.At(left)];

        public Side Bottom { get; private set; } = bottom;

        private Side Top { get; set; } = top;

        /// <summary>
        /// The outline stays convex while the bottom only bends upwards and the top only downwards,
        /// within rounding.
        /// </summary>
        public bool Fits(Side nextBottom, Side nextTop, double x) =>
            nextBottom.Meets(Bottom, x) && nextBottom.Slope >= Bottom.Slope - Rounding
            && nextTop.Meets(Top, x) && nextTop.Slope <= Top.Slope + Rounding;

        public void Extend(Side nextBottom, Side nextTop, double right)
        {
            // The last entry is the moving right end. A new side fixes it as a corner and adds
            // another; the same side just slides it.
            if (nextBottom != Bottom)
                lower.Add(default);

            if (nextTop != Top)
                upper.Add(default);

            (Bottom, Top) = (nextBottom, nextTop);
            (lower[^1], upper[^1]) = (Bottom.At(right), Top.At(right));
        }

        public List<Vector2> Outline() => [.. lower, .. Enumerable.Reverse(upper)];
    }
}
