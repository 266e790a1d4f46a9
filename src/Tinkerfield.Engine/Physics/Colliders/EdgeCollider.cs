namespace Tinkerfield.Engine.Physics;

/// <summary>A chain of segments, solid from both sides, that things slide along without catching.</summary>
public sealed class EdgeCollider : Collider
{
    [Authored]
    private Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>Reading gives a copy.</summary>
    public Vector2[] Points
    {
        get => [.. points];
        set
        {
            if (!points.AsSpan().SequenceEqual(value))
                Reshape(ref points, [.. value]);
        }
    }

    /// <summary>Thickens the chain by this many world units all round.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Piece> CutPieces(Matrix3x2 placement)
    {
        Vector2? last = null;
        foreach (var point in points.Select(point => Vector2.Transform(point, placement)).Where(Piece.IsUsable))
        {
            if (last is { } from)
            {
                if (Vector2.Distance(from, point) < 2 * Piece.Tolerance)
                    continue;

                yield return new Piece([from, point], float.IsFinite(Radius) ? Radius.NonNegative() : 0);
            }

            last = point;
        }
    }
}
