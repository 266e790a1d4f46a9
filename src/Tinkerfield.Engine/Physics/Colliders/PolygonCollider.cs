namespace Tinkerfield.Engine.Physics;

/// <summary>
/// The area enclosed by closed paths of any winding. They may be concave or cross; a path inside another is a hole.
/// </summary>
public sealed class PolygonCollider : Collider
{
    [Authored]
    private Vector2[][] paths = [];

    private List<Vector2[]>? convexParts;

    /// <summary>A copy of the first path.</summary>
    public Vector2[] Points
    {
        get => PathCount > 0 ? GetPath(0) : [];
        set => SetPath(0, value);
    }

    public int PathCount
    {
        get => paths.Length;
        set
        {
            if (value == paths.Length)
                return;

            paths = [.. Enumerable.Range(0, value).Select(index => index < paths.Length ? paths[index] : [])];
            Recut();
        }
    }

    public Vector2[] GetPath(int index) => [.. paths[index]];

    /// <summary>Sets one path, adding empty ones before it if there are too few.</summary>
    public void SetPath(int index, ReadOnlySpan<Vector2> points)
    {
        PathCount = Math.Max(PathCount, index + 1);
        if (points.SequenceEqual(paths[index]))
            return;

        paths[index] = [.. points];
        Recut();
    }

    private protected override IEnumerable<Piece> CutPieces(Matrix3x2 placement) =>
        (convexParts ??= Decomposition.Of(paths)).SelectMany(part => AtMostOne(Piece.Polygon(part, placement)));

    private void Recut()
    {
        convexParts = null;
        Reshape();
    }
}
