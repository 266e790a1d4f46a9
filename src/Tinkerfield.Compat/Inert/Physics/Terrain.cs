namespace Tinkerfield.Compat.Inert;

/// <summary>Ground shaped by a height map, which would be drawn from its <see cref="TerrainData"/>.</summary>
public sealed class Terrain : Switchable
{
    public TerrainData? Data { get; set; }
}
