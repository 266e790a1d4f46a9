namespace Tinkerfield.Compat.Inert;

/// <summary>The heights and size of a <see cref="Terrain"/>, shared by its collider.</summary>
public sealed class TerrainData(string name) : Asset(name)
{
    /// <summary>Width, greatest height and length, in world units.</summary>
    public Vector3 Size { get; set; } = new(1000, 600, 1000);

    /// <summary>Rows of heights from 0 to 1, each the same length; empty for flat ground.</summary>
    public float[][] Heights { get; set; } = [];
}
