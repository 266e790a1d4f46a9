/*
 * Lays out, scrolls and draws the field's text, and converts between caret indexes and points. The
 * block in shown holds the broken lines, and Broken refreshes it from the text, so its measures
 * are current only after a call to Broken or a read of Lines. ArrangeContent scrolls to keep the
 * caret in view, and Draw paints from TextOrigin, which takes off that scroll. The editing code
 * moves the caret with PointOf, LineOf and IndexAt.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

public sealed partial class TextField
{
    private const float BlinkSeconds = 1.06f;
    private const float CaretWidth = 1.5f;
    private const int LeastLines = 3;
    private const int MostLines = 6;
    private const float UsualWidth = 160;

    private readonly TextBlock shown = new();
    private readonly TextBlock placeholder = new();
    private string dots = "";
    private Vector2 scroll;

    public float FontSize { get; set; } = Theme.BodyText;

    private IReadOnlyList<TextLine> Lines => Broken(InnerBox.Width).Lines;

    /// <summary>The top left of the first line, in the field's units.</summary>
    private Vector2 TextOrigin =>
        new Vector2(Padding.Left, MultiLine ? Padding.Top : (Extent.Y - shown.LineHeight) / 2) - scroll;

    public override void OnRemoved()
    {
        shown.Dispose();
        placeholder.Dispose();
    }

    internal override Demand ContentWidth() => new(UsualWidth, UsualWidth / 4);

    /// <summary>
    /// Broken runs first, as it refreshes the lines that are then counted. In a multi-line field,
    /// eight lines give the height of six, and one line gives that of three.
    /// </summary>
    internal override Demand ContentHeight(float width) =>
        Demand.Exactly(
            Broken(width).LineHeight * (MultiLine ? Math.Clamp(shown.Lines.Count, LeastLines, MostLines) : 1));

    internal override void ArrangeContent(SKRect room)
    {
        // Without focus this aims at the start of the text, so the scroll goes back to zero.
        var point = PointOf(HasFocus ? caret : 0);
        var view = new Vector2(room.Width - CaretWidth, MathF.Max(0, room.Height - shown.LineHeight));
        var furthest = Vector2.Max(Vector2.Zero, new Vector2(shown.Width, shown.Height - shown.LineHeight) - view);
        // Scrolls no further than the caret needs: with a view 100 wide and the caret at 130, a
        // scroll of 0 becomes 30, and it stays 30 when the caret returns to 40.
        scroll = Vector2.Clamp(Vector2.Clamp(scroll, point - view, point), Vector2.Zero, furthest);
    }

    internal override void Draw(Brush brush)
    {
        var border = HasFocus ? Theme.Selected : Veil.A > 0 ? Theme.QuietText : Look.Border;
        brush.Background(Box, Look with { Border = border });
        brush.Canvas.ClipRect(SKRect.Inflate(InnerBox, CaretWidth, 3));

        var origin = TextOrigin;
        var box = SKRect.Create(origin.X, origin.Y, 0, 0);
        if (text.Length == 0)
        {
            placeholder.Set(
                Texts.Get(Placeholder), FontSize, FontWeight.Regular, InnerBox.Width, MultiLine ? LeastLines : 1);
            placeholder.Draw(brush, box, Alignment.Start, Theme.QuietText.WithAlpha(0.7f));
        }

        if (HasFocus)
            DrawSelection(brush, origin);
        shown.Draw(brush, box, Alignment.Start, Theme.Text);
    }

    private TextBlock Broken(float width)
    {
        // One dot for each char of the text keeps caret indexes valid in both strings.
        if (Kind == TextKind.Password && dots.Length != text.Length)
            dots = new('•', text.Length);
        shown.Set(
            Kind == TextKind.Password ? dots : text, FontSize, FontWeight.Regular, MultiLine ? width : float.MaxValue);
        return shown;
    }

    private void DrawSelection(Brush brush, Vector2 origin)
    {
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            var (from, to) = (Math.Max(SelectionStart, line.Start), Math.Min(SelectionEnd, line.End));
            if (from >= to)
                continue;

            var corner = origin + new Vector2(shown.Measure(line.Start, from), i * shown.LineHeight);
            brush.Fill(SKRect.Create(corner.X, corner.Y, shown.Measure(from, to), shown.LineHeight), 2, Theme.Tile);
        }

        var point = origin + PointOf(caret);
        // Time counts from the last caret move, so a moved caret shows at once, for 0.53 seconds.
        if ((Clock.RealTime - lastCaretMove) % BlinkSeconds < BlinkSeconds / 2)
            brush.Fill(
                SKRect.Create(point.X - CaretWidth / 2, point.Y, CaretWidth, shown.LineHeight), 0, Theme.Selected);
    }

    private int LineOf(int index)
    {
        var line = Lines.Count - 1;
        // An index at which a line starts belongs to that line, not to the end of the one before.
        while (line > 0 && Lines[line].Start > index)
            line--;
        return line;
    }

    /// <summary>The top of the caret at an index, from <see cref="TextOrigin"/>.</summary>
    private Vector2 PointOf(int index)
    {
        var line = LineOf(index);
        return new(shown.Measure(Lines[line].Start, index), line * shown.LineHeight);
    }

    private int IndexAt(Vector2 point)
    {
        var line = Lines[Math.Clamp((int)MathF.Floor(point.Y / shown.LineHeight), 0, Lines.Count - 1)];
        // Positions inside a surrogate pair are left out, so that a click cannot put the caret in
        // the middle of a character.
        return Enumerable.Range(line.Start, line.Length + 1)
            .Where(index => index == text.Length || !char.IsLowSurrogate(text[index]))
            .MinBy(index => MathF.Abs(shown.Measure(line.Start, index) - point.X));
    }
}
