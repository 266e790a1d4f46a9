namespace Tinkerfield.Engine.Rendering;

public sealed partial class Spline
{
    /// <summary>A vertex this close to the line between its neighbours adds nothing to a collider.</summary>
    private const float FlatTolerance = 0.002f;

    private (Collider? Collider, int Version) built;

    public SplineCollision Collision { get; set; }

    /// <summary>What the collider is given when it is rebuilt; none leaves it the material it has.</summary>
    public SurfaceMaterial? Surface { get; set; }

    /// <summary>Fits the object's collider of the chosen kind to the path, adding one if there is none.</summary>
    public void RebuildCollider()
    {
        if (Collision == SplineCollision.None)
            return;

        Collider collider = Collision == SplineCollision.Polygon
            ? Owner.GetOrAdd<PolygonCollider>()
            : Owner.GetOrAdd<EdgeCollider>();
        collider.Material = Surface ?? collider.Material;
        if (built == (collider, Version))
            return;

        built = (collider, Version);
        var outline = WithoutStraightRuns(Vertices);
        if (collider is EdgeCollider edge)
            edge.Points = [.. outline];
        else if (collider is PolygonCollider polygon)
            polygon.Points = [.. IsClosed ? outline.SkipLast(1) : outline];
    }

    private static List<Vector2> WithoutStraightRuns(ReadOnlySpan<Vector2> path)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < path.Length; i++)
        {
            if (i == 0 || i == path.Length - 1 || !LiesBetween(kept[^1], path[i], path[i + 1]))
                kept.Add(path[i]);
        }

        return kept;
    }

    private static bool LiesBetween(Vector2 from, Vector2 vertex, Vector2 to) =>
        Vector2.Dot(vertex - from, to - vertex) > 0
        && MathF.Abs((to - from).Normalized().Cross(vertex - from)) < FlatTolerance;
}
