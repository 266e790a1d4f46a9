namespace Tinkerfield.Compat.Inert;

/// <summary>A shape given by a mesh.</summary>
public sealed class MeshCollider3D : Collider3D
{
    /// <summary>Whether the mesh's convex hull stands for it.</summary>
    public bool Convex { get; set; }

    public Mesh? SharedMesh { get; set; }
}
