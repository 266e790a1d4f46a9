using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A unit square shaded from bottom to top. In the world it is drawn from its corners, with no raster.
/// </summary>
internal sealed class GradientArtwork(Colour bottom, Colour top) : Artwork
{
    public Colour Bottom => bottom;

    public Colour Top => top;

    public override Area Bounds { get; } = Area.Around(Vector2.Zero, Vector2.One);

    public override void Paint(SKCanvas canvas, SKRect target)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, target.Bottom), new SKPoint(0, target.Top), [bottom.ToSkia(), top.ToSkia()],
                SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(target, paint);
    }
}
