namespace Tinkerfield.Compat.Inert;

/// <summary>Would show a mesh bent by bones.</summary>
public sealed class SkinnedMeshRenderer : SurfaceRenderer
{
    public Mesh? SharedMesh { get; set; }

    /// <summary>Relative to the object.</summary>
    public Bounds3 LocalBounds { get; set; }

    public SkinQuality Quality { get; set; }

    public bool UpdateWhenOffscreen { get; set; }
}
