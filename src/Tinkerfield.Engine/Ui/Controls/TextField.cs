namespace Tinkerfield.Engine.Ui;

/// <summary>A control to type into.</summary>
public sealed partial class TextField : Control
{
    [Authored]
    private string text = "";

    /// <summary>The limits on typing do not apply to a text that is set.</summary>
    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetSilently(value);
            if (text != before)
                Changed.Raise(text);
        }
    }

    public TextKind Kind { get; set; }

    /// <summary>Whether a number of the field's kind takes no minus sign, as a time, a count or a cost.</summary>
    public bool Unsigned { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>The term that is shown while it is empty.</summary>
    public string Placeholder { get; set; } = "";

    public WidgetEvent<string> Changed => field ??= new(this);

    /// <summary>It has lost the focus.</summary>
    public WidgetEvent<string> EditEnded => field ??= new(this);

    /// <summary>Enter has been pressed in a field of one line; comes after <see cref="EditEnded"/>.</summary>
    public WidgetEvent Submitted => field ??= new(this);

    public bool HasFocus => UiSystem.Current.Keys.Focus == this;

    /// <summary>Takes the keyboard whenever it is shown: for a window that is there to be typed into.</summary>
    public bool FocusWhenShown { get; set; }

    internal override bool KeepsDrags => true;

    public void SetSilently(string? value)
    {
        if (text == (value ?? ""))
            return;

        text = value ?? "";
        caret = anchor = text.Length;
    }

    /// <summary>Takes the keyboard, with all the text selected.</summary>
    public void Focus()
    {
        UiSystem.Current.Keys.Focus = this;
        SelectAll();
    }

    internal void EndEdit()
    {
        anchor = caret;
        EditEnded.Raise(text);
    }

    protected internal override void OnActivated()
    {
        if (FocusWhenShown)
            Focus();
    }

    protected internal override void OnDeactivated()
    {
        if (HasFocus)
            UiSystem.Current.Keys.Focus = null;
    }
}
