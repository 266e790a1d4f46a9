namespace Tinkerfield.Engine.Ui;

public abstract partial class Widget
{
    /// <summary>Presses here are kept from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The key that stands for pressing it.</summary>
    public Shortcut Shortcut { get; set; }

    public WidgetEvent PointerDown => field ??= new(this);

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    public WidgetEvent PointerUp => field ??= new(this);

    /// <summary>The press that began here has left the widget, or has turned into scrolling.</summary>
    public WidgetEvent PointerExit => field ??= new(this);

    internal bool IsHovered { get; set; }

    /// <summary>How many pointers and keys hold it down.</summary>
    internal int Presses { get; set; }

    /// <summary>Whether it reacts to a press, rather than only stopping it.</summary>
    internal virtual bool TakesPresses => PointerDown.HasListeners || PointerUp.HasListeners;

    /// <summary>Whether dragging from here works this widget, and not the scroll view around it.</summary>
    internal virtual bool KeepsDrags => false;

    internal bool IsUsable => IsShown && !Placed.IsDisabled && !Placed.IsLeaving;

    /// <summary>Where a player would press it, in its own units.</summary>
    internal virtual Vector2 AimPoint => Extent / 2;

    internal bool Catches(Vector2 screenPoint)
    {
        var pixel = Placement.Flipped(screenPoint);
        return Placed.Clip.Contains(pixel.X, pixel.Y)
            && Contains(FromScreen(screenPoint))
            && (BlocksPointer || TakesPresses || Hint.Length > 0);
    }

    /// <summary>This and the hooks below take points in the widget's own units.</summary>
    internal virtual bool Contains(Vector2 point) => Box.Contains(point.X, point.Y);

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnRelease() { }

    internal virtual void OnClick() { }

    /// <summary>Once a frame while it is shown, after the frame's input.</summary>
    internal virtual void OnTick() { }

    /// <summary>The nearest widget of a kind, from this one outwards.</summary>
    internal T? Enclosing<T>() where T : Widget => this as T ?? Container.OrNone()?.Enclosing<T>();
}
