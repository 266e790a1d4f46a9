using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Ui;

/// <summary>A control that opens a list to choose one text from.</summary>
public sealed class Dropdown : Control
{
    private const string OptionGroup = "Option/";
    private const float ListHeight = 320;

    [Authored]
    private int index;

    /// <summary>The caption, where it is not simply the selected option.</summary>
    [Authored]
    private string? keptCaption;

    private (string Option, string Language) captioned;
    private Popup? list;

    public List<string> Options { get; set; } = [];

    /// <summary>Always one of the options, or 0 when there are none.</summary>
    public int Index
    {
        get => Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = index;
            SetSilently(value);
            if (index != before)
                Changed.Raise(index);
        }
    }

    public WidgetEvent<int> Changed => field ??= new(this);

    /// <summary>The selected option, untranslated; empty when there are none.</summary>
    public string SelectedText => Options.Count > 0 ? Options[Index] : "";

    /// <summary>The selected option, untranslated, unless another text was set here since the last selection.</summary>
    public string CaptionText
    {
        get => keptCaption ?? SelectedText;
        set => keptCaption = value;
    }

    public bool IsOpen => list.Exists();

    public void SetSilently(int value) =>
        (index, keptCaption) = (Math.Clamp(value, 0, Math.Max(0, Options.Count - 1)), null);

    /// <summary>Replaces the options, keeping the index where it can, without notifying.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        SetSilently(index);
    }

    public void Close() => list.OrNone()?.Owner.DestroyNow();

    internal override void UpdateContent()
    {
        if (captioned != (CaptionText, Texts.Language))
            Caption.Text = Translated((captioned = (CaptionText, Texts.Language)).Option);
    }

    internal override void OnClick()
    {
        if (Options.Count == 0)
            return;

        Widget[] items = [.. Options.Select(Item)];
        var scroll = Scroll(items).Gap(2);
        var card = Card(scroll).Padding(Theme.Gap, Theme.Gap, 16, Theme.Gap).MaxHeight(ListHeight).MinWidth(Extent.X)
            .Styled(new(Theme.Control, Theme.ControlRadius) { HasShadow = true, Border = Theme.Tile });
        list = Popup.Open("Options", this, distance: 4, card);
        list.Shortcut = new(Key.Escape);
        list.PointerDown.Wire(Close);

        UiSystem.Current.LayOut();
        scroll.Reveal(items[Index]);
        if (!scroll.CanScroll)
            card.Padding(Theme.Gap);
    }

    internal override void OnTick()
    {
        if (!IsUsable)
            Close();
    }

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        brush.Chevron(new(Extent.X - 17, Extent.Y / 2), IsOpen ? -Vector2.UnitY : Vector2.UnitY, 4.5f, Theme.QuietText);
    }

    protected internal override void OnDeactivated() => Close();

    private static string Translated(string option) =>
        Texts.Has(OptionGroup + option) ? Texts.Get(OptionGroup + option) : Texts.ObjectName(option);

    private Button Item(string option, int position)
    {
        var item = Button("").Named(option).Says(Translated(option)).Small().Justify(Alignment.Start);
        item.Caption.TextAlign = Alignment.Start;
        item.Highlighted = position == Index && keptCaption is null;
        item.Caption.Weight = item.Highlighted ? FontWeight.SemiBold : FontWeight.Regular;
        return item.OnClick(() =>
        {
            Close();

            // Under a caption that is no option, even the selected one is a change.
            if (keptCaption is not null)
                index = -1;
            Index = position;
        });
    }
}
