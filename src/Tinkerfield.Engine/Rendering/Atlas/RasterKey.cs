using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>One raster of a piece of artwork: its size in pixels, its finish and the width of its outline.</summary>
internal readonly record struct RasterKey(Artwork Artwork, int Width, int Height, Finish Finish, int Outline)
{
    private const float OutlineUnits = 0.15f;
    private const int ThinnestOutline = 2;
    private const int ThickestOutline = 10;

    /// <summary>How far a raster may be enlarged before the next level is taken.</summary>
    private const float Tolerance = 1.03f;

    public int LongestSide => Math.Max(Width, Height);

    /// <summary>The raster for artwork that covers so many pixels on screen.</summary>
    public static RasterKey For(Artwork artwork, Vector2 pixels, Finish finish, float pixelsPerUnit)
    {
        int outline = finish != Finish.Outline
            ? 0
            : Math.Clamp((int)MathF.Round(OutlineUnits * Level(pixelsPerUnit)), ThinnestOutline, ThickestOutline);
        return new RasterKey(artwork, Level(pixels.X), Level(pixels.Y), finish, outline);
    }

    public static RasterKey Square(Artwork artwork, float pixels) =>
        new(artwork, Level(pixels), Level(pixels), Finish.Plain, 0);

    /// <summary>
    /// Rounds up to 4, 6, 8, 12, 16, 24 and so on, so that no raster is drawn at under two thirds its size.
    /// </summary>
    public static int Level(float pixels)
    {
        int needed = (int)Math.Clamp(pixels / Tolerance + 1, 4, 1 << 24);
        int power = (int)BitOperations.RoundUpToPowerOf2((uint)needed);
        return needed <= power / 4 * 3 ? power / 4 * 3 : power;
    }

    /// <summary>Paints the raster, with room for its outline on every side.</summary>
    public SKImage Rasterise() => Raster.Paint(Width + 2 * Outline, Height + 2 * Outline, Paint);

    private void Paint(SKCanvas canvas)
    {
        canvas.Translate(Outline, Outline);
        var area = SKRect.Create(Width, Height);
        if (Finish == Finish.Plain)
        {
            Artwork.Paint(canvas, area);
            return;
        }

        var artwork = Artwork;
        using var plain = Raster.Paint(Width, Height, target => artwork.Paint(target, area));
        using var filter = Finish == Finish.Grey
            ? GreyscaleEffect.CreateFilter()
            : SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(plain, area, Raster.Bilinear, paint);

        // Stamping the silhouette all round a circle grows it evenly.
        int stamps = Outline * 4;
        for (int i = 0; i < stamps; i++)
        {
            var offset = Maths.Direction(360f * i / stamps) * Outline;
            canvas.DrawImage(plain, offset.X, offset.Y, Raster.Bilinear, paint);
        }
    }
}
