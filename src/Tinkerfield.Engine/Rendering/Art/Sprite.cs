using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A picture with a size in world units and a pivot; usually an SVG file, named by its path under art/.
/// </summary>
public sealed class Sprite : Asset
{
    private const string MirroredSuffix = ":mirrored";
    private const int OutlineColumns = 64;
    private const int OutlineRows = 10;

    private Sprite? twin;

    internal Sprite(string name, Artwork artwork, bool isMirrored = false) : base(name)
    {
        Artwork = artwork;
        IsMirrored = isMirrored;
        Bounds = isMirrored ? artwork.Bounds.Transformed(Matrix3x2.CreateScale(-1, 1)) : artwork.Bounds;
    }

    /// <summary>A white square of one unit.</summary>
    [ProcessWide]
    public static Sprite Square { get; } = new("plain/square", new PlainArtwork(PlainArtwork.Square));

    /// <summary>A white disc one unit across.</summary>
    [ProcessWide]
    public static Sprite Circle { get; } = new("plain/circle", new PlainArtwork(PlainArtwork.Circle));

    /// <summary>A white dot one unit across that fades towards its rim.</summary>
    [ProcessWide]
    public static Sprite Glow { get; } = new("plain/glow", new PlainArtwork(PlainArtwork.Glow));

    /// <summary>The rectangle covered, in world units about the pivot.</summary>
    public Area Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The same picture facing the other way, mirrored about its pivot.</summary>
    public Sprite Mirrored => twin ??= new Sprite(Name + MirroredSuffix, Artwork, isMirrored: true) { twin = this };

    /// <summary>The texture this sprite was made from, if it was made from one.</summary>
    public Texture? Texture => (Artwork as TextureArtwork)?.Texture;

    internal Artwork Artwork { get; }

    internal bool IsMirrored { get; }

    /// <summary>A sprite that shows a whole texture, pivoted at its centre.</summary>
    public static Sprite From(Texture texture) => new(texture.Name, new TextureArtwork(texture));

    /// <summary>
    /// A square of one unit that shades from one colour to another, and is cheap to draw at any size.
    /// </summary>
    public static Sprite Gradient(string name, Colour bottom, Colour top) =>
        new(name, new GradientArtwork(bottom, top));

    /// <summary>A polygon round what is opaque: the ends of some rows, down one side and up the other.</summary>
    public Vector2[] Outline()
    {
        using var picture = new SKBitmap(OutlineColumns, OutlineRows);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Artwork.Paint(canvas, SKRect.Create(OutlineColumns, OutlineRows));

        List<Vector2> left = [], right = [];
        for (var row = 0; row < OutlineRows; row++)
        {
            var opaque = Enumerable.Range(0, OutlineColumns).Where(x => picture.GetPixel(x, row).Alpha > 127).ToArray();
            if (opaque.Length == 0)
                continue;
            left.Add(PointAt(opaque[0], row));
            right.Insert(0, PointAt(opaque[^1] + 1, row));
        }

        return [.. left, .. right];

        Vector2 PointAt(float column, int row) => Bounds.Min + Size * new Vector2(
            IsMirrored ? 1 - column / OutlineColumns : column / OutlineColumns, 1 - row / (OutlineRows - 1f));
    }

    internal static Sprite? Load(string name)
    {
        if (name.EndsWith(MirroredSuffix, StringComparison.Ordinal))
            return Assets.Find<Sprite>(name[..^MirroredSuffix.Length])?.Mirrored;

        return SvgArtwork.Find(name) is { } artwork
            ? new Sprite(name, artwork)
            : Array.Find([Square, Circle, Glow], plain => plain.Name == name);
    }

    /// <summary>Draws the sprite into a rectangle of an interface canvas, whose y points down.</summary>
    internal void Draw(SKCanvas canvas, SKRect target, Colour tint)
    {
        canvas.Save();
        if (IsMirrored)
            canvas.Scale(-1, 1, target.MidX, 0);

        if (Texture is { } texture)
            texture.Draw(canvas, target, tint);
        else
            PictureCache.Draw(canvas, Artwork, target, tint);
        canvas.Restore();
    }
}
