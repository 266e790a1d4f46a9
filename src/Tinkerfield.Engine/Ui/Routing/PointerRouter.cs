/*
 * Turns pointer input into presses on widgets. Handle notes the position and passes the input on:
 * Down starts a Press under the pointer's id, Move drags it or hands it to a scroll view, and Up
 * clicks and releases. Tick drops presses whose widget is no longer usable, then settles which
 * widget is hovered. The result of Handle tells whether the interface took the input.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>Gives presses, drags and the wheel to widgets. A press stays with the widget it began on.</summary>
internal sealed class PointerRouter(UiSystem system)
{
    /// <summary>How far a press moves, in units, before it scrolls the list it is in.</summary>
    private const float ScrollThreshold = 8;

    private readonly Dictionary<int, Press> presses = [];
    private Widget? hovered;
    private bool hasMouse;
    /// <summary>
    /// Set by a press that hits no widget; until it ends, Tick lets nothing be hovered.
    /// </summary>
    private bool isDownInWorld;

    public Vector2 Position { get; private set; } = -Vector2.One;

    /// <summary>The widget under the mouse while nothing is pressed.</summary>
    public Widget? RestingOn => presses.Count == 0 ? hovered.OrNone() : null;

    public bool IsPressing => presses.Count > 0;

    public bool Handle(in InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel)
            (Position, hasMouse) = (input.Position, input.Pointer == InputEvent.Mouse);

        return input.Kind switch
        {
            InputKind.PointerDown => Down(input.Pointer),
            InputKind.PointerMove => Move(input.Pointer),
            InputKind.PointerUp => Up(input.Pointer),
            InputKind.Wheel => Wheel(input.Wheel),
            InputKind.FocusLost => CancelAll(),
            _ => false,
        };
    }

    public void Tick()
    {
        foreach (var (pointer, press) in presses)
        {
            // A Dictionary allows removal while it is enumerated. The entry goes first, so
            // listeners to the cancel no longer find the press.
            if (!press.Widget.IsUsable && presses.Remove(pointer))
                press.Cancel();
        }

        var under = hasMouse && !isDownInWorld ? system.WidgetAt(Position) : null;
        // While the mouse holds a widget, only that one can be hovered, and only with the mouse on
        // it.
        if (presses.TryGetValue(InputEvent.Mouse, out var held) && held.Widget != under)
            under = null;
        // Clearing comes before setting, so a widget that stays hovered ends up true.
        hovered.OrNone()?.IsHovered = false;
        hovered = under;
        hovered.OrNone()?.IsHovered = true;
    }

    private bool Down(int pointer)
    {
        // A second press without a release between them cancels the first, which keeps the
        // widget's count of presses right.
        if (presses.Remove(pointer, out var forgotten))
            forgotten.Cancel();

        var widget = system.WidgetAt(Position);
        // Pressing anywhere but on the focused field ends its edit, before the new widget hears of
        // the press.
        if (widget != system.Keys.Focus)
            system.Keys.Focus = null;
        isDownInWorld = widget.IsNone();
        if (widget.IsNone())
            return false;

        // A widget that is not usable leaves the press to the scroll view around it, so a list can
        // be dragged by its disabled items.
        var target = widget.IsUsable ? widget : widget.Enclosing<ScrollView>();
        if (target.Exists() && target.IsUsable)
            presses[pointer] = new(target, Position);
        return true;
    }

    private bool Move(int pointer)
    {
        if (!presses.TryGetValue(pointer, out var press) || press.Widget.IsNone())
            return false;

        if (ScrollViewTakingOver(press) is { } view)
        {
            // The old widget is cancelled and so gets no click. The view's press keeps the first
            // start point, not the present one.
            press.Cancel();
            presses[pointer] = press = new(view, press.Start);
        }

        press.Widget.OnDrag(press.Widget.FromScreen(Position));
        if (!press.Widget.Catches(Position))
            press.Leave();
        return true;
    }

    private ScrollView? ScrollViewTakingOver(Press press) =>
        !press.Widget.KeepsDrags
        && MathF.Abs(Position.Y - press.Start.Y) > ScrollThreshold * press.Widget.Placed.Scale
        && press.Widget.Enclosing<ScrollView>() is { CanScroll: true } view ? view : null;

    private bool Up(int pointer)
    {
        isDownInWorld = false;
        if (!presses.Remove(pointer, out var press))
            return false;

        // The click comes first, so that whoever hears of the release sees a toggle's new state.
        if (press.Widget.IsUsable && system.WidgetAt(Position) == press.Widget)
            press.Widget.OnClick();
        press.Release();
        return true;
    }

    private bool Wheel(float notches)
    {
        var widget = system.WidgetAt(Position);
        // The innermost view that can scroll takes the wheel; those that cannot are passed over.
        for (var around = widget; around.Exists(); around = around.Container)
        {
            if (around is ScrollView { CanScroll: true } view)
            {
                view.Turn(notches);
                break;
            }
        }

        return widget.Exists();
    }

    private bool CancelAll()
    {
        foreach (var press in presses.Values)
            press.Cancel();
        presses.Clear();
        hasMouse = isDownInWorld = false;
        return false;
    }
}
