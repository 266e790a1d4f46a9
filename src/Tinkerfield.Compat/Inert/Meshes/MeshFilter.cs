namespace Tinkerfield.Compat.Inert;

/// <summary>Holds the mesh that a <see cref="MeshRenderer"/> on the same object would show.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
