namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A collider's pieces in its body's space, with a tree of bounds over them for outlines of thousands.
/// </summary>
internal sealed class PieceSet
{
    /// <summary>Node 1 spans all pieces; the children of node n, 2n and 2n + 1, halve its span.</summary>
    private readonly Area[] nodes;

    public PieceSet(Piece[] pieces)
    {
        Pieces = pieces;
        nodes = new Area[2 * BitOperations.RoundUpToPowerOf2((uint)pieces.Length)];
        if (pieces.Length > 0)
            Bounds = Build(1, 0, pieces.Length);

        foreach (var piece in pieces)
            UnitMass += MassProperties.Of(piece);
    }

    public Piece[] Pieces { get; }

    public Area Bounds { get; }

    public MassProperties UnitMass { get; }

    /// <summary>
    /// The first touch of a core that slides along a path, all in this set's space. A zero path tests overlap.
    /// </summary>
    public Touch? Cast(ReadOnlySpan<Vector2> core, float radius, Vector2 path)
    {
        var start = Area.Enclosing(core).Grown(radius + Piece.Tolerance);
        var probe = new Probe(core, radius, path, start.Including(start.Moved(path)));
        Touch? first = null;
        if (Pieces.Length > 0)
            Search(1, 0, Pieces.Length, probe, ref first);

        return first;
    }

    /// <summary>Whether another set, placed in this one's space, touches it anywhere along a path.</summary>
    public bool Meets(PieceSet other, in Matrix3x2 placement, Vector2 path)
    {
        Span<Vector2> buffer = stackalloc Vector2[Piece.MaxCorners];
        foreach (var piece in other.Pieces)
        {
            if (Cast(piece.Transformed(placement, buffer), piece.Radius, path) is not null)
                return true;
        }

        return false;
    }

    public Area BoundsIn(in Matrix3x2 frame)
    {
        Span<Vector2> buffer = stackalloc Vector2[Piece.MaxCorners];
        Area? all = null;
        foreach (var piece in Pieces)
        {
            var bounds = Area.Enclosing(piece.Transformed(frame, buffer)).Grown(piece.Radius);
            all = all?.Including(bounds) ?? bounds;
        }

        return all ?? new Area(frame.Translation, frame.Translation);
    }

    private Area Build(int node, int from, int to)
    {
        var middle = (from + to) / 2;
        return nodes[node] = to - from == 1
            ? Pieces[from].Bounds
            : Build(2 * node, from, middle).Including(Build(2 * node + 1, middle, to));
    }

    private void Search(int node, int from, int to, in Probe probe, ref Touch? first)
    {
        if (first is { Fraction: 0 } || !nodes[node].Overlaps(probe.Reach))
            return;

        if (to - from > 1)
        {
            Search(2 * node, from, (from + to) / 2, probe, ref first);
            Search(2 * node + 1, (from + to) / 2, to, probe, ref first);
        }
        else if (probe.Cast(Pieces[from]) is { } touch && !(first?.Fraction <= touch.Fraction))
        {
            first = touch;
        }
    }

    private readonly ref struct Probe(ReadOnlySpan<Vector2> core, float radius, Vector2 path, Area reach)
    {
        private readonly ReadOnlySpan<Vector2> core = core;

        public Area Reach => reach;

        public Touch? Cast(Piece target)
        {
            Span<Vector2> sliding = stackalloc Vector2[core.Length];
            core.CopyTo(sliding);
            return Convex.Cast(sliding, path, target.Points, radius, target.Radius);
        }
    }
}
