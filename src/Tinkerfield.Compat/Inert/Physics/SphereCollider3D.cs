namespace Tinkerfield.Compat.Inert;

/// <summary>A ball around a point of its object.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>Relative to the object.</summary>
    public Vector3 Center { get; set; }
}
