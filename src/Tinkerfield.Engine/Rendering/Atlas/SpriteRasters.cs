using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// All rasters of world sprites: an atlas for each zoom level, and single textures for large artwork.
/// </summary>
internal static class SpriteRasters
{
    private const int LongestSide = 4096;
    private const float MostPixels = 4096 * 1536;

    /// <summary>Artwork that needs this many times the largest raster, such as a sky, is painted directly.</summary>
    private const float MostEnlargement = 3;

    [ProcessWide] private static readonly AgingCache<int, SpriteAtlas> Atlases = new();
    [ProcessWide] private static readonly AgingCache<RasterKey, LargeRaster> LargeRasters = new();
    [ProcessWide] private static readonly Dictionary<(Artwork, Finish), RasterKey> LastShown = [];
    [ProcessWide] private static readonly SKPaint Paint = new();

    private static SKRect UnitSquare => SKRect.Create(1, 1);

    public static SpriteAtlas AtlasFor(float pixelsPerUnit)
    {
        int level = RasterKey.Level(pixelsPerUnit);
        return Atlases.Find(level) ?? Atlases.Add(level, new SpriteAtlas());
    }

    /// <summary>Draws artwork that fits no atlas into the canvas's unit square.</summary>
    public static void DrawLarge(SKCanvas canvas, RasterKey key, Colour tint, Blend blend, bool isUpright)
    {
        float pixels = (float)key.Width * key.Height;
        float excess = MathF.Max((float)key.LongestSide / LongestSide, MathF.Sqrt(pixels / MostPixels));
        var raster = excess > MostEnlargement && key.Finish == Finish.Plain
            ? null
            : RasterFor(excess > 1 ? Shrunk(key, excess) : key, mayStandIn: canvas.Context is not null);

        var colour = tint.ToSkia();
        Paint.Color = colour;
        Paint.ColorFilter = Raster.TintFilter(colour.WithAlpha(byte.MaxValue));
        Paint.BlendMode = blend.ToSkia();
        Paint.IsAntialias = !isUpright;
        if (raster is null)
            PaintDirectly(canvas, key.Artwork, needsLayer: colour != SKColors.White || blend != Blend.Normal);
        else
            DrawImage(canvas, raster);
    }

    public static void Age()
    {
        Atlases.Age();
        LargeRasters.Age();
    }

    private static RasterKey Shrunk(RasterKey key, float by) =>
        key with { Width = Math.Max((int)(key.Width / by), 1), Height = Math.Max((int)(key.Height / by), 1) };

    private static void DrawImage(SKCanvas canvas, LargeRaster raster)
    {
        var key = raster.Key;
        var target = SKRect.Inflate(UnitSquare, (float)key.Outline / key.Width, (float)key.Outline / key.Height);
        canvas.DrawImage(raster.Image, target, Raster.Bilinear, Paint);
    }

    // A large raster takes several frames to paint, so while the player zooms the window keeps showing the last one.
    private static LargeRaster RasterFor(RasterKey key, bool mayStandIn)
    {
        var raster = LargeRasters.Find(key) ?? LargeRasters.Add(key, new LargeRaster(key));
        if (!raster.IsReady && mayStandIn && LastShown.TryGetValue((key.Artwork, key.Finish), out var last)
            && LargeRasters.Find(last) is { IsReady: true } standIn)
        {
            raster.PaintInBackground();
            return standIn;
        }

        if (key.Artwork is SvgArtwork)
            LastShown[(key.Artwork, key.Finish)] = key;
        return raster;
    }

    private static void PaintDirectly(SKCanvas canvas, Artwork artwork, bool needsLayer)
    {
        int state = needsLayer ? canvas.SaveLayer(UnitSquare, Paint) : canvas.Save();
        artwork.Paint(canvas, UnitSquare);
        canvas.RestoreToCount(state);
    }
}
