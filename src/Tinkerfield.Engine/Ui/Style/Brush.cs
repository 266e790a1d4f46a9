/*
 * Paints widgets on a Skia canvas. Draw takes the opacity and scale of one widget, moves the
 * canvas to its origin and calls the widget's own Draw, which comes back to the shape methods
 * here. Shapes share one paint: Paint sets its colour and stroke each time, but a method that sets
 * a shader, mask filter or blend mode must put it back. Gradient shaders and key names are kept
 * from one draw to the next until Dispose.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Draws one widget at a time in that widget's own units, y down, faded by its opacity.</summary>
internal sealed class Brush : IDisposable
{
    private const float ShadowBlur = 4;
    private const float ShadowDrop = 3;

    private static readonly Colour[] Gloss = [Colour.White.WithAlpha(0.15f), Colour.White.WithAlpha(0)];

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKRoundRect outline = new();
    private readonly SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
    /// <summary>
    /// Arrays in the key compare by reference, so a new array with equal stops would add another
    /// shader.
    /// </summary>
    private readonly Dictionary<(Colour[] Stops, SKPoint From, SKPoint To), SKShader> gradients = [];
    private readonly Dictionary<string, TextBlock> keyNames = [];
    private float opacity;
    private float scale;

    public SKCanvas Canvas { get; private set; } = null!;

    public void Draw(SKCanvas canvas, Widget widget)
    {
        var placed = widget.Placed;
        (Canvas, opacity, scale) = (canvas, placed.Opacity, placed.Scale);
        canvas.Save();
        // The clip is set before the canvas is moved and scaled, as it is not in the widget's own
        // units.
        canvas.ClipRect(placed.Clip);
        // Snapped rounds relative to this origin, so its edges meet whole pixels only if the
        // origin does.
        canvas.Translate(MathF.Round(placed.Origin.X), MathF.Round(placed.Origin.Y));
        canvas.Scale(scale);
        widget.Draw(this);
        canvas.Restore();
    }

    public void Background(SKRect box, in Look look)
    {
        // The order is from back to front: shadow, fill, gloss, border.
        if (look.HasShadow)
            Shadow(box, look.Radius);
        Fill(box, look.Radius, look.Fill);
        if (look.HasGloss)
            Gradient(box, look.Radius, Gloss, Axis.Vertical, SKBlendMode.Plus);
        if (look.Border.A > 0)
            Outline(box, look.Radius, look.Border, look.BorderWidth);
    }

    public void Shadow(SKRect box, float radius)
    {
        // The box is a copy, so the caller's stays where it was.
        box.Offset(0, ShadowDrop);
        paint.MaskFilter = blur;
        Fill(box, radius, Theme.Shadow);
        paint.MaskFilter = null;
    }

    public void Fill(SKRect box, float radius, Colour colour)
    {
        if (colour.A > 0)
            Canvas.DrawRoundRect(Snapped(box), radius, radius, Paint(colour));
    }

    /// <summary>A stroke just inside the box.</summary>
    public void Outline(SKRect box, float radius, Colour colour, float width)
    {
        // Skia centres a stroke on its path, so the path moves in by half the width: a width of 2
        // and a radius of 10 give a path 1 inside with radius 9.
        radius = MathF.Max(0, radius - width / 2);
        Canvas.DrawRoundRect(
            SKRect.Inflate(Snapped(box), -width / 2, -width / 2), radius, radius, Paint(colour, width));
    }

    /// <summary>The stops must be a lasting array: its shader is kept.</summary>
    public void Gradient(SKRect box, float radius, Colour[] stops, Axis axis, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        // Only the axis moves the end point, so for a vertical gradient boxes that differ just in
        // width share a shader.
        var end = axis == Axis.Horizontal ? new SKPoint(box.Right, box.Top) : new SKPoint(box.Left, box.Bottom);
        if (!gradients.TryGetValue((stops, box.Location, end), out var shader))
        {
            var colours = Array.ConvertAll(stops, static stop => stop.ToSkia());
            shader = SKShader.CreateLinearGradient(box.Location, end, colours, SKShaderTileMode.Clamp);
            gradients[(stops, box.Location, end)] = shader;
        }

        (paint.Shader, paint.BlendMode) = (shader, blend);
        // The shader supplies the colours; opaque white passes the alpha test in Fill and leaves
        // only the widget's opacity to fade them.
        Fill(box, radius, Colour.White);
        (paint.Shader, paint.BlendMode) = (null, SKBlendMode.SrcOver);
    }

    /// <summary>A disc, or with a stroke width a ring.</summary>
    public void Circle(Vector2 centre, float radius, Colour colour, float stroke = 0) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Paint(colour, stroke));

    public void Line(Vector2 from, Vector2 to, Colour colour, float width = 2) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(colour, width));

    /// <summary>An arrowhead that points along a unit direction.</summary>
    public void Chevron(Vector2 centre, Vector2 direction, float size, Colour colour)
    {
        // Pointing right, (1, 0), with size 8, the tip is 4 right of the centre and the strokes
        // run back from it by (-8, 8) and (-8, -8).
        var tip = centre + direction * size / 2;
        var side = new Vector2(-direction.Y, direction.X);
        Line(tip, tip + (side - direction) * size, colour);
        Line(tip, tip - (side + direction) * size, colour);
    }

    public void Text(SKTextBlob text, float x, float baseline, Colour colour, float stroke) =>
        Canvas.DrawText(text, x, Snapped(baseline), Paint(colour, stroke));

    /// <summary>Lasts until the widget has been drawn.</summary>
    public void Clip(SKRect box, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        outline.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(outline, operation, antialias: true);
    }

    /// <summary>Shows the key that works a control.</summary>
    public void KeyCap(Vector2 centre, Key key, Colour ink, Colour fill = default)
    {
        const float Half = 9;
        if (key == Key.None)
            return;

        // The default fill has no alpha, so Fill then draws nothing and only the name shows.
        Fill(new(centre.X - Half, centre.Y - Half, centre.X + Half, centre.Y + Half), 5, fill);
        var name = Shortcut.NameOf(key);
        // Each name is set once and its block reused; the colour is given at drawing, so it need
        // not be part of the key.
        if (!keyNames.TryGetValue(name, out var text))
        {
            keyNames[name] = text = new TextBlock();
            text.Set(name, Theme.SmallText, FontWeight.Bold);
        }

        text.Draw(this, new(centre.X, centre.Y - text.Height / 2, centre.X, centre.Y), Alignment.Centre, ink);
    }

    /// <summary>Draws whichever of the two is given, on whole pixels.</summary>
    public void Image(Sprite? sprite, Texture? texture, SKRect box, Colour tint)
    {
        // Position and size are rounded apart from each other: at scale 1.25 a width of 11 is
        // 13.75 and becomes 14 pixels, wherever the box lies.
        var pixels = SKRect.Create(
            MathF.Round(box.Left * scale), MathF.Round(box.Top * scale),
            MathF.Round(box.Width * scale), MathF.Round(box.Height * scale));
        if (pixels.Width < 1 || pixels.Height < 1)
            return;

        Canvas.Save();
        // This undoes the scale set in Draw, since the box is now measured in pixels.
        Canvas.Scale(1 / scale);
        if (texture is not null)
            texture.Draw(Canvas, pixels, Faded(tint));
        else
            sprite?.Draw(Canvas, pixels, Faded(tint));
        Canvas.Restore();
    }

    /// <summary>
    /// Every call returns the same object, so use it before asking for the next. A stroke of 0
    /// means a filled shape.
    /// </summary>
    public SKPaint Paint(Colour colour, float stroke = 0)
    {
        paint.Color = Faded(colour).ToSkia();
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        outline.Dispose();
        blur.Dispose();
        foreach (var shader in gradients.Values)
            shader.Dispose();
        foreach (var text in keyNames.Values)
            text.Dispose();
    }

    /// <summary>
    /// Alpha is limited before it is faded: 1.5 at half opacity gives 0.5, not 0.75.
    /// </summary>
    private Colour Faded(Colour colour) => colour.WithAlpha(Maths.Clamp01(colour.A) * opacity);

    /// <summary>
    /// Rounds in pixels and returns units: 10.3 at scale 2 is 20.6, rounds to 21 and gives 10.5.
    /// </summary>
    private float Snapped(float length) => MathF.Round(length * scale) / scale;

    private SKRect Snapped(SKRect box) =>
        new(Snapped(box.Left), Snapped(box.Top), Snapped(box.Right), Snapped(box.Bottom));
}
