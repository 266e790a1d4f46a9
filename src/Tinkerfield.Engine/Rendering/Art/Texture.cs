using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>A grid of pixels: a tiling fill, a thumbnail, a screen capture or what a second camera sees.</summary>
public sealed class Texture : Asset, ITriangleFill
{
    private const float PixelsPerUnit = 100;
    private const int LargestTile = 1024;

    private readonly Lazy<SKImage> image;

    internal Texture(string name, int width, int height, Func<SKImage> makeImage) : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        Size = new Vector2(width, height) / PixelsPerUnit;
        image = new Lazy<SKImage>(makeImage, LazyThreadSafetyMode.None);
    }

    internal Texture(string name, SKImage image) : this(name, image.Width, image.Height, () => image)
    {
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The size in world units: the viewBox of an SVG file, otherwise a unit for every hundred pixels.
    /// </summary>
    public Vector2 Size { get; private init; }

    internal SKImage Image => image.Value;

    /// <summary>Repeats the texture once per unit in each direction, upright where y points up.</summary>
    internal SKShader TileShader => field ??= Repeating(SKShaderTileMode.Repeat);

    /// <summary>Fills triangles with <see cref="TileShader"/>; the texture itself fills them as a strip.</summary>
    internal ITriangleFill Tiles => field ??= new TileFill(this);

    SKShader ITriangleFill.Shader => StripShader;

    /// <summary>As <see cref="TileShader"/>, but repeating along x only, for lines and edges.</summary>
    internal SKShader StripShader => field ??= Repeating(SKShaderTileMode.Clamp);

    /// <summary>
    /// A texture to give a camera as its target; wherever it is shown, the camera's live view appears.
    /// </summary>
    public static Texture ForCamera(int width = 256, int height = 256) =>
        new("Camera view", width, height, () => Raster.Paint(width, height, _ => { }));

    /// <summary>Makes a texture from colours given row by row, from the bottom left.</summary>
    public static Texture FromPixels(string name, int width, int height, IReadOnlyList<Colour> pixels)
    {
        if (pixels.Count != width * height)
            throw new ArgumentException($"{width} by {height} pixels need {width * height} colours.", nameof(pixels));

        using var bitmap = new SKBitmap(Raster.Format(width, height));
        for (int i = 0; i < pixels.Count; i++)
            bitmap.SetPixel(i % width, height - 1 - i / width, pixels[i].ToSkia());
        return new Texture(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>Decodes a picture file; none if the bytes are not a whole picture.</summary>
    public static Texture? FromPng(byte[] bytes, string name = "Picture")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > Raster.MostPixels)
            return null;

        using var bitmap = new SKBitmap(Raster.Format(codec.Info.Width, codec.Info.Height));
        bool whole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        return whole ? new Texture(name, SKImage.FromBitmap(bitmap)) : null;
    }

    public byte[] ToPng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A bilinearly scaled copy.</summary>
    public Texture Scaled(int width, int height) =>
        new(Name, width, height, () => Raster.Paint(width, height,
            canvas => canvas.DrawImage(Image, SKRect.Create(width, height), Raster.Mipmapped)));

    /// <summary>
    /// The colour of a pixel, counted from the bottom left; outside the texture, that of the nearest pixel.
    /// </summary>
    public Colour GetPixel(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        return pixels.GetPixelColor(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1)).ToColour();
    }

    internal static Texture? Load(string name)
    {
        if (SvgArtwork.Find(name) is not { } artwork)
            return null;

        var size = artwork.Bounds.Size;
        int width = TilePixels(size.X), height = TilePixels(size.Y);
        return new Texture(name, width, height,
            () => Raster.Paint(width, height, canvas => artwork.Paint(canvas, SKRect.Create(width, height))))
        {
            Size = size,
        };
    }

    /// <summary>Draws the texture into a rectangle of an interface canvas, whose y points down.</summary>
    internal void Draw(SKCanvas canvas, SKRect target, Colour tint)
    {
        if (!FrameRenderer.DrawCameraView(this, canvas, target))
            Raster.DrawTinted(canvas, Image, target, tint, Raster.Mipmapped);
    }

    // A power of two halves exactly, so the tile has no seam at any mipmap level.
    private static int TilePixels(float units) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(units * PixelsPerUnit * 0.75f)), 1, LargestTile);

    private SKShader Repeating(SKShaderTileMode alongY) => Image.ToShader(SKShaderTileMode.Repeat, alongY,
        Raster.Mipmapped, SKMatrix.CreateScaleTranslation(1f / Width, -1f / Height, 0, 1));

    private sealed class TileFill(Texture texture) : ITriangleFill
    {
        public SKShader Shader => texture.TileShader;
    }
}
