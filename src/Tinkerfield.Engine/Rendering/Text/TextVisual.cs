namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Draws lines of text in the world, centred on its object. Thicknesses, softnesses and offsets run from -1 or 0 to 1,
/// where 1 is about an eighth of the font size.
/// </summary>
public sealed class TextVisual : Visual
{
    private TextShapes? shapes;

    public string Text { get; set; } = "";

    /// <summary>In tenths of a world unit.</summary>
    public float FontSize { get; set; } = 20;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>Extra room between letters, in hundredths of the font size.</summary>
    public float Spacing { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Thickens the letters, or thins them when negative.</summary>
    public float Dilate { get; set; }

    public float Softness { get; set; }

    public bool HasOutline { get; set; }

    public float OutlineWidth { get; set; } = 0.1f;

    public Colour OutlineColour { get; set; } = Colour.Hex("#232a3b");

    /// <summary>Whether a shadow of the text lies under it.</summary>
    public bool HasUnderlay { get; set; }

    public Vector2 UnderlayOffset { get; set; } = new(-0.5f, -0.5f);

    public float UnderlayDilate { get; set; }

    public float UnderlaySoftness { get; set; }

    public Colour UnderlayColour { get; set; } = Colour.Black.WithAlpha(0.5f);

    public override Area LocalBounds => Shapes.Bounds.Transformed(ToLocalUnits);

    private Matrix3x2 ToLocalUnits => Matrix3x2.CreateScale(new Vector2(1, -1) * FontSize / 10 / TextShapes.Em);

    private TextShapes Shapes
    {
        get
        {
            var form = new Letterform(Text, Bold, Italic, Spacing, Dilate, Softness, HasOutline ? OutlineWidth : 0,
                HasUnderlay, UnderlayDilate, UnderlaySoftness);
            if (shapes?.Form != form)
            {
                shapes?.Dispose();
                shapes = new TextShapes(form);
            }
            return shapes;
        }
    }

    public override void OnRemoved()
    {
        shapes?.Dispose();
        shapes = null;
    }

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        var canvas = painter.BeginCanvas(ToLocalUnits * pose);
        Shapes.DrawUnderlay(canvas, UnderlayColour, UnderlayOffset);
        Shapes.DrawLetters(canvas, Tinted(Colour), OutlineColour);
        painter.EndCanvas();
    }
}
