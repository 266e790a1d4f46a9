namespace Tinkerfield.Compat.Inert;

/// <summary>The ground of a <see cref="Terrain"/>, as a shape.</summary>
public sealed class TerrainCollider3D : Collider3D
{
    public TerrainData? TerrainData { get; set; }
}
