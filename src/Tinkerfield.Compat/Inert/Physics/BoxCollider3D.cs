namespace Tinkerfield.Compat.Inert;

/// <summary>A box lined up with its object.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Relative to the object.</summary>
    public Vector3 Center { get; set; }
}
