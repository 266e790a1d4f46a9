using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Has a mesh made while the game ran saved with its object, through its own fields, and rebuilt after a load. An
/// object without a mesh filter or a skinned mesh renderer loses this component.
/// </summary>
public sealed class StoreMesh : Behaviour
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];
    public Vector2[] uv1 = [];
    public Vector2[] uv2 = [];
    public Colour[] colors = [];

    /// <summary>The triangle indices of each sub-mesh.</summary>
    public int[][] triangles = [];

    public Vector4[] tangents = [];
    public int subMeshCount;

    private MeshFilter? filter;
    private SkinnedMeshRenderer? skinnedMeshRenderer;

    private Mesh? Mesh => filter.Exists() ? filter.Mesh : skinnedMeshRenderer.OrNone()?.SharedMesh;

    public void OnSerializing()
    {
        if (Mesh is not { } mesh)
            return;

        (vertices, normals, uv, colors, tangents) = (mesh.Vertices, mesh.Normals, mesh.Uv, mesh.Colours, mesh.Tangents);
        uv1 = uv2 = mesh.Uv2;
        subMeshCount = mesh.SubMeshCount;
        triangles = [.. Enumerable.Range(0, subMeshCount).Select(mesh.GetTriangles)];
    }

    public void OnDeserialized()
    {
        // Saved before there was a mesh: whatever the object has now stays.
        if (subMeshCount == 0 && vertices.Length == 0)
            return;

        var mesh = new Mesh { Vertices = vertices, Normals = normals, Uv = uv, Uv2 = uv1 };
        (mesh.Uv2, mesh.Colours, mesh.Tangents) = (uv2, colors, tangents);
        mesh.SubMeshCount = subMeshCount;
        for (var index = 0; index < subMeshCount; index++)
            mesh.SetTriangles(triangles.ElementAtOrDefault(index) ?? [], index);
        mesh.RecalculateBounds();

        if (filter.Exists())
            filter.Mesh = mesh;
        else if (skinnedMeshRenderer.Exists())
            skinnedMeshRenderer.SharedMesh = mesh;
    }

    protected override void OnCreated()
    {
        (filter, skinnedMeshRenderer) = (Get<MeshFilter>(), Get<SkinnedMeshRenderer>());
        if (filter.IsNone() && skinnedMeshRenderer.IsNone())
            Destroy();
    }
}
