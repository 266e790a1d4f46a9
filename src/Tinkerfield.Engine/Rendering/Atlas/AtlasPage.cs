using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>One texture of an atlas, filled with rasters shelf by shelf.</summary>
internal sealed class AtlasPage : ITriangleFill, IDisposable
{
    public const int Side = 1024;

    /// <summary>
    /// Clear pixels around a raster: one that is drawn, to soften its edge, and one that keeps neighbours out.
    /// </summary>
    private const int Gutter = 2;

    private readonly SKSurface surface = SKSurface.Create(Raster.Format(Side, Side));
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;
    private SKImage? image;
    private SKShader? shader;

    public SKShader Shader => shader ??=
        (image = surface.Snapshot()).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Bilinear);

    /// <summary>Copies a raster onto the page; none if there is no room.</summary>
    public AtlasCell? TryAdd(RasterKey key, SKImage raster)
    {
        if (Reserve(raster.Width + 2 * Gutter, raster.Height + 2 * Gutter) is not { } corner)
            return null;

        DisposeSnapshot();
        surface.Canvas.DrawImage(raster, corner.X + Gutter, corner.Y + Gutter, SKSamplingOptions.Default);
        int margin = Gutter + key.Outline;
        return new AtlasCell(this, corner + new Vector2(margin), new Vector2(key.Width, key.Height), margin - 1);
    }

    public void Dispose()
    {
        DisposeSnapshot();
        surface.Dispose();
    }

    private Vector2? Reserve(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height > shelf.Height || height * 2 < shelf.Height || shelf.Used + width > Side)
                continue;

            shelves[i] = shelf with { Used = shelf.Used + width };
            return new Vector2(shelf.Used, shelf.Top);
        }

        if (usedHeight + height > Side)
            return null;

        shelves.Add((usedHeight, height, width));
        usedHeight += height;
        return new Vector2(0, usedHeight - height);
    }

    private void DisposeSnapshot()
    {
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }
}
