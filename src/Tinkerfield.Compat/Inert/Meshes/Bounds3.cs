namespace Tinkerfield.Compat.Inert;

/// <summary>A box lined up with the axes, given by its centre and half its size.</summary>
public readonly record struct Bounds3(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => 2 * Extents;

    /// <summary>The smallest box that holds every point; an empty one at the origin for no points.</summary>
    public static Bounds3 Around(IReadOnlyCollection<Vector3> points)
    {
        if (points.Count == 0)
            return default;

        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds3((min + max) / 2, (max - min) / 2);
    }
}
