namespace Tinkerfield.Compat.Inert;

/// <summary>A cylinder with round ends, along one of its object's axes.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end, the round ends included.</summary>
    public float Height { get; set; } = 2;

    /// <summary>The axis it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction { get; set; } = 1;

    /// <summary>Relative to the object.</summary>
    public Vector3 Center { get; set; }
}
