namespace Tinkerfield.Compat.Inert;

/// <summary>
/// Triangles in three dimensions, in one or more sub-meshes that share the vertices. A mesh made while the game runs
/// has an empty name.
/// </summary>
public sealed class Mesh(string name = "") : Asset(name)
{
    private List<int[]> subMeshes = [[]];

    public Vector3[] Vertices { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    public Vector2[] Uv2 { get; set; } = [];

    public Colour[] Colours { get; set; } = [];

    public Vector4[] Tangents { get; set; } = [];

    /// <summary>Set by <see cref="RecalculateBounds"/>.</summary>
    public Bounds3 Bounds { get; private set; }

    /// <summary>Setting it keeps the sub-meshes that remain and adds empty ones.</summary>
    public int SubMeshCount
    {
        get => subMeshes.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            subMeshes = [.. subMeshes.Take(value), .. Enumerable.Repeat(Array.Empty<int>(), value - subMeshes.Count)];
        }
    }

    /// <summary>Three vertex indices to a triangle.</summary>
    public int[] GetTriangles(int subMesh) => [.. subMeshes[subMesh]];

    public void SetTriangles(int[] triangles, int subMesh)
    {
        if (triangles.Length % 3 != 0 || Array.Exists(triangles, index => (uint)index >= (uint)Vertices.Length))
            throw new ArgumentException("Triangles need three indices each, of vertices the mesh has.");
        subMeshes[subMesh] = [.. triangles];
    }

    public void RecalculateBounds() => Bounds = Bounds3.Around(Vertices);
}
