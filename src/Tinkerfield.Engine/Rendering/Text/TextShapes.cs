/*
 * Turns a Letterform into paths once, so that drawing has only to fill them. The constructor lays
 * the letters out and derives the face, the outline and the underlay from that one path through
 * Grown. TextVisual keeps an instance until its Letterform changes, scales it to local units, and
 * calls DrawUnderlay before DrawLetters so that the shadow lies beneath. An instance owns its
 * paths and paints until Dispose.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A world text as outlines at a fixed size, centred on the origin with y down, so it is crisp at any zoom.
/// </summary>
internal sealed class TextShapes : IDisposable
{
    public const float Em = 100;

    private const float LineHeight = 1.2f * Em;
    private const float ItalicSkew = -0.2f;

    /// <summary>The length of an offset or an outline width of 1.</summary>
    private const float Reach = Em / 8;

    // Thinning goes only so far that the strokes of a letter survive.
    private const float MostThickening = Reach / 2;
    private const float MostThinning = Reach / 4;
    private const float MostBlur = Reach / 2;

    private readonly SKPath face;
    private readonly SKPath? outline;
    private readonly SKPath? underlay;
    private readonly SKPaint paint;
    private readonly SKPaint underlayPaint;

    public TextShapes(Letterform form)
    {
        Form = form;
        using var letters = LayOut(form);
        float dilation = Dilation(form.Dilate);
        float outer = dilation + form.OutlineWidth * Reach;
        face = Grown(letters, dilation);
        outline = form.OutlineWidth > 0 ? Grown(letters, outer) : null;
        underlay = form.HasUnderlay ? Grown(letters, outer + Dilation(form.UnderlayDilate)) : null;
        paint = SoftPaint(form.Softness);
        underlayPaint = SoftPaint(form.UnderlaySoftness);

        var box = (outline ?? face).Bounds;
        // Blank text gets an empty area, without the margin.
        Bounds = box.IsEmpty ? default : new Area(new(box.Left, box.Top), new(box.Right, box.Bottom)).Grown(Reach);
    }

    public Letterform Form { get; }

    public Area Bounds { get; }

    public void DrawUnderlay(SKCanvas canvas, Colour colour, Vector2 offset)
    {
        canvas.Save();
        // An offset counts y upwards but the canvas counts it downwards, so (-0.5, -0.5) moves the
        // shadow by (-6.25, 6.25), left and down.
        canvas.Translate(offset.X * Reach, -offset.Y * Reach);
        Fill(canvas, underlay, underlayPaint, colour);
        canvas.Restore();
    }

    public void DrawLetters(SKCanvas canvas, Colour colour, Colour outlineColour)
    {
        // The outline is a whole filled shape, not a ring, so the face must be drawn after it. Its
        // alpha is multiplied by that of the letters so that both fade together: 0.8 and 0.5 give
        // 0.4.
        Fill(canvas, outline, paint, outlineColour.WithAlpha(outlineColour.A * colour.A));
        Fill(canvas, face, paint, colour);
    }

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable?>)[face, outline, underlay, paint, underlayPaint])
            part?.Dispose();
    }

    private static void Fill(SKCanvas canvas, SKPath? path, SKPaint paint, Colour colour)
    {
        if (path is null)
            return;

        paint.Color = colour.ToSkia();
        canvas.DrawPath(path, paint);
    }

    private static float Dilation(float amount) => amount * (amount > 0 ? MostThickening : MostThinning);

    private static SKPaint SoftPaint(float softness)
    {
        // The paint keeps its own reference to the filter, so this one can be disposed on return.
        using var blur = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness * MostBlur) : null;
        return new SKPaint { IsAntialias = true, MaskFilter = blur };
    }

    private static SKPath LayOut(Letterform form)
    {
        var face = Fonts.Face(form.Bold ? FontWeight.Bold : FontWeight.SemiBold);
        using var font = new SKFont(face, Em, skewX: form.Italic ? ItalicSkew : 0)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        using var all = new SKPathBuilder();
        string[] lines = form.Text.ReplaceLineEndings("\n").Split('\n');
        // Centres the block between the top of the first line's capitals and the last baseline: a
        // cap height of 70 and three lines give baselines at -85, 35 and 155.
        float baseline = (font.Metrics.CapHeight - (lines.Length - 1) * LineHeight) / 2;
        foreach (string line in lines)
        {
            AddLine(all, font, line, form.Spacing / 100 * Em, baseline);
            baseline += LineHeight;
        }
        return all.Detach();
    }

    private static void AddLine(SKPathBuilder all, SKFont font, string line, float spacing, float baseline)
    {
        ushort[] glyphs = font.GetGlyphs(line);
        float[] widths = font.GetGlyphWidths(glyphs);
        // Spacing goes between glyphs only: widths 50, 60 and 50 with spacing 10 make 180, so the
        // glyphs start at -90, -30 and 40 and the line ends at 90.
        float x = -(widths.Sum() + spacing * (glyphs.Length - 1)) / 2;
        for (int i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            if (glyph is not null)
                all.AddPath(glyph, x, baseline, SKPathAddMode.Append);
            x += widths[i] + spacing;
        }
    }

    private static SKPath Grown(SKPath letters, float by)
    {
        if (by == 0)
            return new SKPath(letters);

        // A stroke lies half on each side of the contour, hence the doubling. Union adds its outer
        // half to the letters; Difference cuts its inner half away.
        float width = 2 * MathF.Abs(by);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        // Overlapping contours are merged first, or the stroke would also follow the lines hidden
        // inside a letter and thinning would cut along them.
        using var merged = letters.Simplify();
        using var rim = pen.GetFillPath(merged ?? letters);
        var grown = rim is null ? null : letters.Op(rim, by > 0 ? SKPathOp.Union : SKPathOp.Difference);
        // If a path operation fails, the letters keep their plain shape. The result is a new path
        // in every case, because the constructor disposes the one passed in.
        return grown ?? new SKPath(letters);
    }
}
