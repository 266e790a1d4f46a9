/*
 * Paints a unit shape centred on the origin, after moving and scaling the canvas so that the shape
 * fills the target.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>One of the built-in white shapes, a unit wide and high.</summary>
internal sealed class PlainArtwork(Action<SKCanvas, SKPaint> paintUnitShape) : Artwork
{
    public override Area Bounds { get; } = new(new Vector2(-0.5f), new Vector2(0.5f));

    public static void Square(SKCanvas canvas, SKPaint paint) => canvas.DrawRect(-0.5f, -0.5f, 1, 1, paint);

    public static void Circle(SKCanvas canvas, SKPaint paint) => canvas.DrawCircle(0, 0, 0.5f, paint);

    public static void Glow(SKCanvas canvas, SKPaint paint)
    {
        SKColor[] falloff = [.. new byte[] { 255, 215, 128, 40, 0 }.Select(SKColors.White.WithAlpha)];
        // The five alphas are spaced evenly along the radius, so 128 falls halfway out. Clamping
        // keeps the square's corners, which lie beyond the radius, at alpha 0.
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 0.5f, falloff, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Square(canvas, paint);
    }

    public override void Paint(SKCanvas canvas, SKRect target)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Save();
        canvas.Translate(target.MidX, target.MidY);
        // Scaling each axis separately turns the circle into an ellipse when the target is not
        // square.
        canvas.Scale(target.Width, target.Height);
        paintUnitShape(canvas, paint);
        canvas.Restore();
    }
}
