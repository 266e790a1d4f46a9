/*
 * Changes the text and the selection in answer to typing, keys and the pointer. HandleKey sorts
 * keys into caret moves, deletions, commands and changes of focus, while OnPress and OnDrag turn
 * points into indexes. Insert and DeleteSelection change the text through Commit, which also
 * collapses the selection and raises Changed. Caret and anchor are indexes into the text, from 0
 * to its length, so code that replaces the text must reset both.
 */
namespace Tinkerfield.Engine.Ui;

public sealed partial class TextField
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>The selection runs from the anchor to the caret, in either direction.</summary>
    private int anchor;
    private int caret;
    /// <summary>
    /// Keeps the first press from counting as the second of a double click.
    /// </summary>
    private float lastPress = float.NegativeInfinity;
    private float lastCaretMove;

    private int SelectionStart => Math.Min(anchor, caret);

    private int SelectionEnd => Math.Max(anchor, caret);

    /// <summary>Replaces the selection with as much of the text as the field accepts.</summary>
    internal void Insert(string typed)
    {
        var (head, tail) = (text[..SelectionStart], text[SelectionEnd..]);
        // Each character is tried by itself between head and tail, so refused ones drop out and
        // the rest go in: "3a4" inserted after "12" in an Integer field gives "1234".
        foreach (var rune in typed.ReplaceLineEndings(MultiLine ? "\n" : " ").EnumerateRunes())
        {
            var added = Kind == TextKind.Decimal && rune.Value == ',' ? "." : rune.ToString();
            if ((added == "\n" || !char.IsControl(added[0])) && Accepts(head + added + tail))
                head += added;
        }

        // When nothing was accepted, the selection stays as it was.
        if (head.Length > SelectionStart)
            Commit(head, tail);
    }

    internal void HandleKey(Key key, Modifiers modifiers)
    {
        var control = (modifiers & Modifiers.Control) != 0;
        var shift = (modifiers & Modifiers.Shift) != 0;
        switch (key)
        {
            case Key.Left or Key.Right when anchor != caret && !shift:
                MoveCaret(key == Key.Left ? SelectionStart : SelectionEnd, extend: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Step(key == Key.Left ? -1 : 1, byWord: control), shift);
                break;
            case Key.Up or Key.Down:
                // Aims at the middle of the line above or below, measured from the caret's top;
                // IndexAt keeps the result within the first and last lines.
                MoveCaret(
                    IndexAt(PointOf(caret) + new Vector2(0, shown.LineHeight * (key == Key.Up ? -0.5f : 1.5f))), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? Lines[LineOf(caret)].Start : Lines[LineOf(caret)].End, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, moving only the caret selects what is to go; at the end of
                // the text that it faces, it stays put and nothing is deleted.
                if (anchor == caret)
                    caret = Step(key == Key.Backspace ? -1 : 1, byWord: control);
                DeleteSelection();
                break;
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                UiSystem.Current.Keys.Focus = null;
                if (key == Key.Enter)
                    Submitted.Raise();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case var _ when control:
                HandleCommand(key);
                break;
        }
    }

    internal override void OnPress(Vector2 point)
    {
        UiSystem.Current.Keys.Focus = this;
        if (Clock.RealTime - lastPress < DoubleClickSeconds)
            SelectAll();
        else
            MoveCaret(IndexAt(point - TextOrigin), extend: false);
        lastPress = Clock.RealTime;
    }

    internal override void OnDrag(Vector2 point)
    {
        // The small slip of a double click must not undo its selection.
        if (SelectionEnd - SelectionStart < text.Length || Clock.RealTime - lastPress > DoubleClickSeconds)
            MoveCaret(IndexAt(point - TextOrigin), extend: true);
    }

    private void HandleCommand(Key key)
    {
        if (key == Key.A)
            SelectAll();
        else if (key == Key.V)
            Insert(Host.Clipboard);
        else if (key is Key.C or Key.X && Kind != TextKind.Password && anchor != caret)
            Copy(cut: key == Key.X);
    }

    private void Copy(bool cut)
    {
        Host.Clipboard = text[SelectionStart..SelectionEnd];
        if (cut)
            DeleteSelection();
    }

    private bool Accepts(string candidate)
    {
        if (CharacterLimit > 0 && candidate.Length > CharacterLimit)
            return false;
        if (Kind is not (TextKind.Integer or TextKind.Decimal))
            return true;

        // A half-typed number has to pass, so "-" and the empty text are accepted, and code that
        // parses the text must expect them.
        var digits = candidate.AsSpan(candidate.StartsWith('-') && !Unsigned ? 1 : 0);
        return !digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= (Kind == TextKind.Decimal ? 1 : 0);
    }

    private void SelectAll() => (anchor, caret) = (0, text.Length);

    private void DeleteSelection() => Commit(text[..SelectionStart], text[SelectionEnd..]);

    private void Commit(string head, string tail)
    {
        var before = text;
        text = head + tail;
        // The caret moves before Changed is raised, since the old indexes may lie past the end of
        // the new text.
        MoveCaret(head.Length, extend: false);
        if (text != before)
            Changed.Raise(text);
    }

    private void MoveCaret(int index, bool extend)
    {
        (caret, lastCaretMove) = (index, Clock.RealTime);
        if (!extend)
            anchor = index;
    }

    /// <summary>The caret position one character or word away.</summary>
    private int Step(int direction, bool byWord)
    {
        var index = caret;
        // Moves once, then on to the next stop. Both ends of the text end the loop, which keeps
        // StartsWord's look at the char before in range. In "one two", a word step left from 7
        // ends at 4.
        do
            index = Math.Clamp(index + direction, 0, text.Length);
        while (index > 0 && index < text.Length && !IsStop());
        return index;

        bool IsStop() => !char.IsLowSurrogate(text[index]) && (!byWord || StartsWord(index));
    }

    private bool StartsWord(int index) => char.IsWhiteSpace(text[index - 1]) && !char.IsWhiteSpace(text[index]);

    private void FocusNeighbour(int direction)
    {
        var system = UiSystem.Current;
        var fields = system.Shown.OfType<TextField>().Where(each => each == this || system.CanReach(each)).ToList();
        // Adding the count keeps the remainder from going negative: back from the first of three
        // fields, (0 - 1 + 3) % 3 gives 2, the last.
        if (fields.Count > 0)
            fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }
}
