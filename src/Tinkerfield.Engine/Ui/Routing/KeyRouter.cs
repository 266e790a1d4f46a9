namespace Tinkerfield.Engine.Ui;

/// <summary>Gives keys to the text field that has the focus, or else to controls that a pointer could press.</summary>
internal sealed class KeyRouter(UiSystem system)
{
    private readonly Dictionary<Key, Press> presses = [];
    private readonly HashSet<Key> held = [];
    private int focusedInPass;

    public TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var previous = field;
            (field, focusedInPass) = (value, system.Pass);
            Host.WantsText = value.Exists();
            if (value.Exists())
                CancelAll();
            previous.OrNone()?.EndEdit();
        }
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool Handle(in InputEvent input)
    {
        // A field that a window has opened over keeps the focus, but the keys go to the window until it closes.
        var typing = Focus.Exists() && system.CanReach(Focus);
        switch (input.Kind)
        {
            case InputKind.Text when typing:
                Focus!.Insert(input.Text);
                return true;
            case InputKind.KeyDown when typing:
                Focus!.HandleKey(input.Key, input.Modifiers);
                return input.Key != Key.Shift;
            case InputKind.KeyDown when !input.IsRepeat && input.Key != Key.None:
                return Down(new(input.Key, (input.Modifiers & Modifiers.Control) != 0));
            case InputKind.KeyUp:
                held.Remove(input.Key);
                presses.Remove(input.Key, out var press);
                press?.Release();
                return false;
            case InputKind.FocusLost:
                CancelAll();
                return false;
            default:
                return false;
        }
    }

    public void Tick()
    {
        // A field that was focused as its window opened is not usable until it has been laid out.
        if (Focus.IsNone() || (!Focus.IsUsable && system.Pass != focusedInPass))
            Focus = null;

        foreach (var (key, press) in presses)
        {
            if (!system.CanReach(press.Widget) && presses.Remove(key))
                press.Cancel();
        }
    }

    private bool Down(Shortcut shortcut)
    {
        if (!shortcut.Control)
            held.Add(shortcut.Key);
        if (presses.ContainsKey(shortcut.Key))
            return true;

        var widget = system.Shown.FindLast(each => each.Shortcut == shortcut && system.CanReach(each));
        if (widget.IsNone())
            return false;

        presses[shortcut.Key] = new(widget, widget.ToScreen(widget.AimPoint));
        widget.OnClick();
        return true;
    }

    private void CancelAll()
    {
        held.Clear();
        foreach (var (key, press) in presses)
        {
            presses.Remove(key);
            press.Cancel();
        }
    }
}
