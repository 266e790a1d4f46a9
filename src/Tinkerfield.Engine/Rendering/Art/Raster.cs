/*
 * Holds what the raster code shares: one pixel format, two sampling modes, painting into a new
 * image, and tinted drawing. Tinting reuses a single paint and a bounded set of colour filters.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>The pixel format, sampling and small painting jobs that all rasters share.</summary>
internal static class Raster
{
    /// <summary>
    /// Limits the product of the sides, not each side: 16384 by 4096 just fits.
    /// </summary>
    public const long MostPixels = 8192 * 8192;

    [ProcessWide] private static readonly SKPaint TintPaint = new();
    [ProcessWide] private static readonly Dictionary<SKColor, SKColorFilter> TintFilters = [];

    public static SKSamplingOptions Bilinear => new(SKFilterMode.Linear);

    public static SKSamplingOptions Mipmapped => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Paints onto a transparent picture in main memory.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format(width, height))
            ?? throw new InvalidOperationException($"A picture of {width} by {height} pixels cannot be made.");
        paint(surface.Canvas);
        // The snapshot stays valid after the surface is disposed on return.
        return surface.Snapshot();
    }

    public static void DrawTinted(
        SKCanvas canvas, SKImage image, SKRect target, Colour tint, SKSamplingOptions sampling)
    {
        var colour = tint.ToSkia();
        TintPaint.Color = colour;
        // The filter multiplies the colour channels while the paint's own alpha fades the result.
        // Making the key opaque lets a picture that fades in one colour reuse one filter instead
        // of needing one per alpha.
        TintPaint.ColorFilter = TintFilter(colour.WithAlpha(byte.MaxValue));
        canvas.DrawImage(image, target, sampling, TintPaint);
    }

    /// <summary>A filter that multiplies by an opaque colour; none for white.</summary>
    public static SKColorFilter? TintFilter(SKColor tint)
    {
        const int MostFilters = 256;
        if (tint == SKColors.White)
            return null;
        if (TintFilters.TryGetValue(tint, out var known))
            return known;

        // The 257th colour empties the whole cache first, so a returned filter must not be kept
        // across later calls.
        if (TintFilters.Count == MostFilters)
        {
            foreach (var filter in TintFilters.Values)
                filter.Dispose();
            TintFilters.Clear();
        }
        return TintFilters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
