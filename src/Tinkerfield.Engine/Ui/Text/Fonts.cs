using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>The typeface, read from assets/fonts once and kept for the life of the process.</summary>
internal static class Fonts
{
    [ProcessWide]
    private static readonly Dictionary<FontWeight, SKTypeface> Faces = [];

    [ProcessWide]
    private static readonly Dictionary<(FontWeight, float), SKFont> Sized = [];

    public static SKTypeface Face(FontWeight weight)
    {
        if (Faces.TryGetValue(weight, out var face))
            return face;

        var path = PackagedFiles.PathOf($"fonts/Inter-{weight}.otf");
        return Faces[weight] = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
    }

    /// <summary>Unhinted, so that text measures the same at every scale. Sizes are rounded to a half.</summary>
    public static SKFont Get(FontWeight weight, float size)
    {
        size = MathF.Round(size * 2) / 2;
        if (Sized.TryGetValue((weight, size), out var font))
            return font;

        return Sized[(weight, size)] = new SKFont(Face(weight), size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
