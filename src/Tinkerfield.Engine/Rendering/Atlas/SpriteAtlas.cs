namespace Tinkerfield.Engine.Rendering;

/// <summary>The rasters needed at one zoom level, packed together so that their sprites draw in few batches.</summary>
internal sealed class SpriteAtlas : IDisposable
{
    /// <summary>Longer rasters get a texture of their own.</summary>
    public const int LongestSide = 512;

    private readonly Dictionary<RasterKey, AtlasCell> cells = [];
    private readonly List<AtlasPage> pages = [];

    public AtlasCell CellFor(RasterKey key) => cells.TryGetValue(key, out var cell) ? cell : cells[key] = Add(key);

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private AtlasCell Add(RasterKey key)
    {
        using var raster = key.Rasterise();
        foreach (var page in pages)
        {
            if (page.TryAdd(key, raster) is { } cell)
                return cell;
        }

        pages.Add(new AtlasPage());
        return pages[^1].TryAdd(key, raster)!;
    }
}
