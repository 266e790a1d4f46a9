using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Artwork rasterised at the very size at which the interface shows it.</summary>
internal static class PictureCache
{
    private const int LargestSide = 2048;
    private const int LargestExactSide = 128;
    private const int CoarseStep = 32;

    [ProcessWide] private static readonly AgingCache<(Artwork, int, int), SKImage> Images = new();

    public static void Draw(SKCanvas canvas, Artwork artwork, SKRect target, Colour tint)
    {
        var pixels = canvas.TotalMatrix.ToMatrix().AxisLengths() * new Vector2(target.Width, target.Height);
        var key = (artwork, Side(pixels.X), Side(pixels.Y));
        var image = Images.Find(key) ?? Images.Add(key, Rasterise(artwork, key.Item2, key.Item3));
        Raster.DrawTinted(canvas, image, target, tint, Raster.Bilinear);
    }

    public static void Age() => Images.Age();

    // Large pictures go in steps, or one that is being scaled would be painted afresh in every frame.
    private static int Side(float pixels)
    {
        int side = (int)Math.Clamp(MathF.Round(pixels), 1, LargestSide);
        return side <= LargestExactSide ? side : (side + CoarseStep - 1) / CoarseStep * CoarseStep;
    }

    private static SKImage Rasterise(Artwork artwork, int width, int height) =>
        Raster.Paint(width, height, canvas => artwork.Paint(canvas, SKRect.Create(width, height)));
}
