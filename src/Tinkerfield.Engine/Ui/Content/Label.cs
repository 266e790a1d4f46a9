using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Text that wraps, and shrinks a little before it splits a word or is cut short.</summary>
public sealed class Label : Widget
{
    private const float SmallestScale = 0.7f;
    private const float ShrinkStep = 0.06f;
    private const float ValueGap = 10;

    private readonly TextBlock natural = new();
    private readonly TextBlock fitted = new();
    private readonly TextBlock value = new();
    private (string, float, FontWeight, float, int) fittedFor;

    [Authored]
    private (string Text, string Language)? literal;

    [Authored]
    private Colour? colour;

    /// <summary>
    /// The term it shows in the current language; empty for none. Setting it drops a text that was set.
    /// </summary>
    public string Term
    {
        get;
        set => (field, literal) = (value ?? "", string.IsNullOrEmpty(value) ? literal : null);
    } = "";

    /// <summary>What it shows. A text set here replaces the term's until the term or the language changes.</summary>
    public string Text
    {
        get => literal is var (text, language) && (Term.Length == 0 || language == Texts.Language)
            ? text
            : Texts.Get(Term);
        set => literal = (value ?? "", Texts.Language);
    }

    /// <summary>Shown at the right end of the first line, in the selected colour.</summary>
    public string Value { get; set; } = "";

    public string FullText => Value.Length == 0 ? Text : $"{Text} {Value}";

    /// <summary>Until it is set, that of the control or panel it is on.</summary>
    public Colour Colour
    {
        get => colour ?? Theme.Text;
        set => colour = value;
    }

    public float FontSize { get; set; } = Theme.BodyText;

    public FontWeight Weight { get; set; }

    public Alignment TextAlign { get; set; }

    /// <summary>Where the text sits in a label that is higher than it needs.</summary>
    public Alignment VerticalAlign { get; set; } = Alignment.Centre;

    public int MaxLines { get; set; } = int.MaxValue;

    /// <summary>Outlines the text, so that it can be read against the world.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Whether some of the text is missing or a word is split.</summary>
    internal bool IsCutShort => !fitted.Fits;

    /// <summary>Whether the text is set smaller than its font size, so as to fit.</summary>
    internal bool IsShrunk => Text.Length > 0 && fitted.Size < FontSize;

    internal override bool HasContent => Text.Length + Value.Length > 0 || KeepsRoom;

    private float ValueWidth => Value.Length == 0 ? 0 : value.Width + ValueGap;

    public override void OnRemoved()
    {
        fitted.Dispose();
        value.Dispose();
    }

    internal override Demand ContentWidth()
    {
        natural.Set(Text, FontSize, Weight);
        var least = MaxLines == 1 ? MathF.Min(natural.Width, FontSize * 3) : natural.LongestWord * SmallestScale;
        SetValueText();
        return new Demand(MathF.Ceiling(natural.Width), least) + ValueWidth;
    }

    internal override Demand ContentHeight(float width)
    {
        Fit(width);
        return Demand.Exactly(MathF.Max(fitted.Height, TextBlock.LineHeightAt(FontSize)));
    }

    internal override void ArrangeContent(SKRect room) => Fit(room.Width);

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        var ink = colour ?? Placed.Ink;
        var box = InnerBox;
        box.Top += (box.Height - fitted.Height) * VerticalAlign.Share();
        if (Value.Length > 0)
            value.Draw(brush, box, Alignment.End, Theme.Selected);

        box.Right -= ValueWidth;
        if (HasShadow)
            fitted.Draw(brush, box, TextAlign, Theme.Panel.WithAlpha(ink.A * 0.85f), stroke: FontSize / 5);
        fitted.Draw(brush, box, TextAlign, ink);
    }

    private void SetValueText() => value.Set(Value, FontSize, FontWeight.SemiBold);

    private void Fit(float width)
    {
        SetValueText();
        width = MathF.Max(1, MathF.Round(width - ValueWidth, 1));
        var request = (Text, FontSize, Weight, width, MaxLines);
        if (request == fittedFor)
            return;

        fittedFor = request;
        for (var scale = 1f; scale > SmallestScale - ShrinkStep / 2; scale -= ShrinkStep)
        {
            fitted.Set(request.Text, MathF.Floor(FontSize * scale * 2) / 2, Weight, width, MaxLines);
            if (fitted.Fits)
                return;
        }
    }
}
