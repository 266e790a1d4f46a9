/*
 * Breaks a text into lines that fit a width, measures them and draws them. Set does the breaking:
 * BreakParagraph handles the stretch between line feeds, AddLine records each line, and CutTo
 * shortens the result to the permitted number. Draw turns a line into glyphs when first needed and
 * keeps them until the next change or Dispose. Set must come before Measure, which needs the font.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>
/// A text broken into lines. It is broken and turned into glyphs again only when something has changed.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.28f;
    private const float CapitalHeight = 0.727f;
    private const float Tolerance = 0.05f;
    private const string Ellipsis = "…";

    private readonly List<TextLine> lines = [];
    private readonly List<SKTextBlob?> glyphs = [];
    private (string Text, float Size, FontWeight Weight, float Width, int MaxLines) request;
    private SKFont font = null!;

    public IReadOnlyList<TextLine> Lines => lines;

    public float LineHeight => LineHeightAt(request.Size);

    /// <summary>The size of the font it is set in.</summary>
    public float Size => request.Size;

    public float Height => lines.Count * LineHeight;

    public float Width { get; private set; }

    public float LongestWord { get; private set; }

    /// <summary>Whether lines were dropped, and the last one ends in an ellipsis.</summary>
    public bool IsCutShort { get; private set; }

    /// <summary>Whether the text is whole, with no word split.</summary>
    public bool Fits => !IsCutShort && LongestWord <= request.Width + Tolerance;

    private string Text => request.Text;

    public static float LineHeightAt(float size) => MathF.Round(size * LineSpacing);

    public void Set(
        string text, float size, FontWeight weight, float width = float.MaxValue, int maxLines = int.MaxValue)
    {
        // An unchanged request ends here, so the lines and glyphs already made stay in use.
        if (request == (text, size, weight, width, maxLines))
            return;

        request = (text, size, weight, width, maxLines);
        font = Fonts.Get(weight, size);
        DropGlyphs();
        lines.Clear();
        (Width, LongestWord) = (0, 0);
        // An empty paragraph still becomes a line, so an empty text is one line high. The carriage
        // return of a "\r\n" ending is left out of the line.
        foreach (var paragraph in text.AsSpan().Split('\n'))
            BreakParagraph(paragraph.Start.Value, paragraph.Start.Value + text.AsSpan(paragraph).TrimEnd('\r').Length);

        IsCutShort = lines.Count > maxLines;
        if (IsCutShort)
            CutTo(maxLines);
    }

    public float Measure(int start, int end) => end > start ? font.MeasureText(Text.AsSpan(start..end)) : 0;

    /// <summary>Draws from the box's top down.</summary>
    public void Draw(Brush brush, SKRect box, Alignment alignment, Colour colour, float stroke = 0)
    {
        // Centres the capitals in the line: at size 20 the line is 26 high and the capitals 14.54,
        // so the baseline lies 20.27 below the top.
        var baseline = box.Top + (LineHeight + request.Size * CapitalHeight) / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            // Glyphs are added in line order, so both lists share an index; a line that yields no
            // blob keeps a null in its place.
            if (i == glyphs.Count)
                glyphs.Add(Shape(lines[i], IsCutShort && i == lines.Count - 1 ? Ellipsis : ""));
            if (glyphs[i] is { } line)
                brush.Text(line, box.Left + (box.Width - lines[i].Width) * alignment.Share(), baseline, colour, stroke);
            baseline += LineHeight;
        }
    }

    public void Dispose() => DropGlyphs();

    private SKTextBlob? Shape(TextLine line, string ending) =>
        SKTextBlob.Create(string.Concat(Text.AsSpan(line.Start, line.Length), ending), font);

    private void BreakParagraph(int start, int end)
    {
        // The open line begins at start, and its last accepted word ends at lineEnd. If only three
        // characters fit, "ab cd" overflows at the second word: 0 to 2 becomes a line, start moves
        // to 3, and the space belongs to neither.
        var lineEnd = start;
        for (var word = start; word <= end; word = lineEnd + 1)
        {
            var space = Text.IndexOf(' ', word, end - word);
            var wordEnd = space < 0 ? end : space;
            LongestWord = MathF.Max(LongestWord, Measure(word, wordEnd));
            if (lineEnd > start && wordEnd > word && !HasRoom(start, wordEnd))
            {
                AddLine(start, lineEnd);
                start = word;
            }

            // A word wider than the line is split between characters. Its last single character
            // stays in the open line even when too wide, as taking it here would leave an empty
            // line behind.
            while (wordEnd > word && wordEnd - start > 1 && !HasRoom(start, wordEnd))
                start = AddLine(start, LongestFit(start, wordEnd));
            lineEnd = wordEnd;
        }

        AddLine(start, end);
    }

    private bool HasRoom(int start, int end, float reserved = 0) =>
        Measure(start, end) + reserved <= request.Width + Tolerance;

    /// <summary>Where a line from <paramref name="start"/> must end; it always takes one character.</summary>
    private int LongestFit(int start, int limit, float reserved = 0)
    {
        var end = Math.Min(start + 1, limit);
        while (end < limit && HasRoom(start, end + 1, reserved))
            end++;
        return end;
    }

    private int AddLine(int start, int end, float extraWidth = 0)
    {
        lines.Add(new(start, end - start, Measure(start, end) + extraWidth));
        Width = MathF.Max(Width, lines[^1].Width);
        return end;
    }

    private void CutTo(int count)
    {
        // The last kept line is fitted again up to the end of its paragraph, so part of the next
        // word may fill the room before the dots. The count must be at least 1.
        var last = lines[count - 1];
        var paragraphEnd = Text.AsSpan(last.Start).IndexOfAny('\r', '\n') is >= 0 and var at
            ? last.Start + at
            : Text.Length;
        var dots = font.MeasureText(Ellipsis);
        lines.RemoveRange(count - 1, lines.Count - count + 1);
        AddLine(last.Start, LongestFit(last.Start, paragraphEnd, dots), dots);
    }

    private void DropGlyphs()
    {
        foreach (var line in glyphs)
            line?.Dispose();
        glyphs.Clear();
    }
}
