using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A raster with a texture of its own, painted when it is first needed or ahead of that on another thread.
/// </summary>
internal sealed class LargeRaster(RasterKey key) : IDisposable
{
    private readonly Lazy<SKImage> image = new(key.Rasterise);
    private Task? painting;

    public RasterKey Key => key;

    public SKImage Image => image.Value;

    public bool IsReady => image.IsValueCreated;

    public void PaintInBackground() => painting ??= Task.Run(() => Image);

    public void Dispose()
    {
        if (IsReady)
            Image.Dispose();
    }
}
