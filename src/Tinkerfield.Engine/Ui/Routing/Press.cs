/*
 * Tracks one hold on a widget from the constructor, which counts it and raises PointerDown, to
 * Release or Cancel. Whichever comes first ends it; a later call does nothing.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>A pointer or a key holding a widget down.</summary>
internal sealed class Press
{
    private bool isOver;

    public Press(Widget widget, Vector2 screenPoint)
    {
        (Widget, Start) = (widget, screenPoint);
        widget.Presses++;
        widget.OnPress(widget.FromScreen(screenPoint));
        widget.PointerDown.Raise();
    }

    public Widget Widget { get; }

    public Vector2 Start { get; }

    public bool HasLeft { get; private set; }

    public void Leave()
    {
        if (HasLeft)
            return;

        HasLeft = true;
        Widget.PointerExit.Raise();
    }

    public void Release()
    {
        if (End())
            Widget.PointerUp.Raise();
    }

    /// <summary>Ends the press so that nothing takes it for a click.</summary>
    public void Cancel()
    {
        if (End())
            Leave();
    }

    private bool End()
    {
        if (isOver)
            return false;

        isOver = true;
        // A pointer and a key may hold one widget together: Presses then goes 2, 1, 0, and
        // OnRelease waits for the 0. The count drops even if the widget is gone.
        if (--Widget.Presses == 0 && Widget.Exists())
            Widget.OnRelease();
        return true;
    }
}
