namespace Tinkerfield.Driver;

public partial class EngineDriver
{
    /// <summary>How long a player waits for a window to open or close.</summary>
    private const int PatienceFrames = 15;

    /// <summary>Long enough, in seconds, for a hint to show.</summary>
    private const double HintWait = 0.4;

    /// <summary>
    /// Clicks a control by its object's name, its term or its text; "Dialog/OK" narrows by an ancestor's name.
    /// </summary>
    public void Click(string name) => ClickAt(PointOf(name));

    /// <summary>Clicks a control if a player could reach it now, and tells whether it was clicked.</summary>
    public bool TryClick(string name)
    {
        if (TryReach<Widget>(name) is not { } widget)
            return false;

        ClickAt(PointOf(widget));
        return true;
    }

    public void DoubleClick(string name)
    {
        var point = PointOf(name);
        ClickAt(point);
        ClickAt(point);
    }

    /// <summary>Keeps the pointer down on a control for a while.</summary>
    public void Hold(string name, double seconds) => ClickAt(PointOf(name), seconds);

    /// <summary>Holds a stick or a pad in a direction, y up, for a while.</summary>
    public void Push(string name, Vector2 direction, double seconds)
    {
        var control = Reach<DirectionControl>(name);
        ClickAt(control.ToScreen(control.AimPoint + direction * new Vector2(control.Reach, -control.Reach)), seconds);
    }

    /// <summary>Rests the mouse on a control.</summary>
    public void Hover(string name) => Deliver(InputEvent.Move(PointOf(name)));

    /// <summary>Drags a slider's knob as near to a value as a pointer can.</summary>
    public void Slide(string name, float value)
    {
        var slider = Reach<Slider>(name);
        var end = slider.ToScreen(slider.KnobAt(value));
        Deliver(InputEvent.Down(slider.ToScreen(slider.AimPoint)), InputEvent.Move(end), InputEvent.Up(end));
    }

    public void Choose(string dropdown, string option)
    {
        ClickAt(PointOf(Reach<Dropdown>(dropdown)));
        ClickAt(PointOf(Reach<Button>(option)));
    }

    /// <summary>Clicks a text field and types over what it holds. The field keeps the focus.</summary>
    public void Type(string name, string text)
    {
        ClickAt(PointOf(Reach<TextField>(name)));
        Deliver(
            InputEvent.KeyDown(Key.A, Modifiers.Control), InputEvent.KeyUp(Key.A),
            InputEvent.KeyDown(Key.Backspace), InputEvent.KeyUp(Key.Backspace),
            InputEvent.Typed(text));
    }

    /// <summary>Turns the wheel over a list; positive notches go towards its top.</summary>
    public void Scroll(string name, float notches)
    {
        Deliver(InputEvent.Scroll(PointOf(Reach<ScrollView>(name)), notches));
        RunFrames(PatienceFrames);
    }

    /// <summary>
    /// Whether a widget of this name, term or text is showing, in a list even if it must be scrolled to.
    /// </summary>
    public bool Sees(string name) => WidgetSearch.Named<Widget>(name).Any(widget => widget.Placed.Opacity > 0);

    /// <summary>Whether <see cref="Click"/> would find the control now.</summary>
    public bool CanClick(string name) =>
        WidgetSearch.Named<Widget>(name).Any(widget => widget.TakesPresses && WidgetSearch.Obstacle(widget) is null);

    /// <summary>
    /// Every control that a pointer could press now without scrolling, with the screen point to press.
    /// </summary>
    public List<(Control Control, Vector2 Point)> Pressable() =>
    [
        .. WidgetSearch.Showing().OfType<Control>()
            .Where(control => WidgetSearch.ListHiding(control).IsNone() && WidgetSearch.Obstacle(control) is null)
            .Select(control => (control, PointOf(control))),
    ];

    /// <summary>A showing widget, to read its state.</summary>
    public T Shown<T>(string name) where T : Widget =>
        WidgetSearch.Named<T>(name).FirstOrDefault() ?? throw WidgetSearch.NotFound<T>(name);

    /// <summary>The showing widgets that are drawn after a widget and over some of it.</summary>
    public List<Widget> DrawnOver(Widget widget)
    {
        var shown = WidgetSearch.Showing();
        return shown[..shown.IndexOf(widget)].FindAll(later =>
            later.ScreenArea.Including(widget.ScreenArea) is var both
            && both.Width < later.ScreenArea.Width + widget.ScreenArea.Width
            && both.Height < later.ScreenArea.Height + widget.ScreenArea.Height);
    }

    /// <summary>Whether a label's text is set smaller than its neighbours' of the same font size, to fit.</summary>
    public bool IsShrunk(Label label)
    {
        UiSystem.Current.LayOut();
        return label.IsShrunk;
    }

    /// <summary>What overlaps, sticks out or is cut short in the interface as it stands.</summary>
    public List<string> LayoutFaults() => LayoutInspector.Faults();

    /// <summary>The controls and texts, outside it, that a shown widget lies over.</summary>
    public List<string> Beneath(Widget widget) => LayoutInspector.Beneath(widget);

    /// <summary>
    /// Rests the mouse on each control, and lists the hints shown that cover another control or a text, with what
    /// they cover, and those that lie far from their control.
    /// </summary>
    public List<string> HintsCovering(IEnumerable<Control> controls)
    {
        List<string> faults = [];
        foreach (var control in controls)
        {
            Deliver(InputEvent.Move(PointOf(control)));
            Run(HintWait);
            faults.AddRange(LayoutInspector.HintCovers(control).Select(covered => $"{control.Hint} covers {covered}"));
        }

        return faults;
    }

    /// <summary>The screen point at which <see cref="Click"/> would press a control.</summary>
    public Vector2 PointOf(string name) => PointOf(Reach<Widget>(name));

    private static Vector2 PointOf(Widget widget) => widget.ToScreen(widget.AimPoint);

    private void ClickAt(Vector2 point, double seconds = 0)
    {
        Deliver(InputEvent.Down(point));
        Run(seconds);
        Deliver(InputEvent.Up(point));
    }

    private void Deliver(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            Send(input);
            RunFrames();
        }
    }

    /// <summary>Waits for a control to stand still where it can be pressed, scrolling to it if need be.</summary>
    private T Reach<T>(string name) where T : Widget
    {
        if (TryReach<T>(name) is { } widget)
            return widget;

        var found = WidgetSearch.Named<T>(name).FirstOrDefault(each => each.TakesPresses)
            ?? throw WidgetSearch.NotFound<T>(name);
        throw new DriverException(
            $"\"{name}\" cannot be reached: {WidgetSearch.Obstacle(found) ?? "it does not come to rest"}.");
    }

    private T? TryReach<T>(string name) where T : Widget
    {
        for (var frame = 0; frame < 2 * PatienceFrames; frame++)
        {
            var widget = WidgetSearch.Named<T>(name)
                .FirstOrDefault(each => each.TakesPresses && WidgetSearch.Obstacle(each) is null);
            if (widget.Exists() && WidgetSearch.StandsStill(widget))
            {
                if (WidgetSearch.ListHiding(widget) is not { } list)
                    return widget;

                // A list already at its end in that direction is left to come to rest.
                var notches = (widget.ScreenArea.Centre.Y - list.ScreenArea.Centre.Y) / list.Placed.Scale
                    / ScrollView.WheelStep;
                if (notches > 0 ? list.VerticalPosition < 1 : list.VerticalPosition > 0)
                    Send(InputEvent.Scroll(PointOf(list), notches));
            }

            RunFrames();
        }

        return null;
    }
}
