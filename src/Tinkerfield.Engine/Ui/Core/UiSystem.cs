using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Lays out and draws the canvases, and gives them the player's input before the world gets it.</summary>
public sealed class UiSystem : LoopSystem, IInputLayer, IOverlay
{
    private readonly List<Canvas> canvases = [];
    private readonly Brush brush = new();
    private readonly PointerRouter pointers;
    private readonly HintDisplay hints = new();
    private readonly Signal<Clickable> playerClicked = new();
    private bool isStale = true;

    public UiSystem()
    {
        pointers = new(this);
        Keys = new(this);
        FrameRenderer.Overlay = this;
        InputSystem.Layer = this;
    }

    /// <summary>Whether the mouse, or the last finger to move, is on the interface.</summary>
    public static bool IsPointerOver => Covers(Current.pointers.Position);

    /// <summary>Whether a pointer is holding a widget down.</summary>
    public static bool IsPressed => Current.pointers.IsPressing;

    /// <summary>Whether a text field has the focus.</summary>
    public static bool IsTyping => Current.Keys.Focus.Exists();

    /// <summary>Raised when the player has worked any button or toggle, after its own listeners.</summary>
    public static Signal<Clickable> PlayerClicked => Current.playerClicked;

    internal static UiSystem Current => GameLoop.System<UiSystem>();

    /// <summary>The widgets of the last layout, from back to front.</summary>
    internal List<Widget> Shown { get; } = [];

    internal KeyRouter Keys { get; }

    /// <summary>Counts layouts.</summary>
    internal int Pass { get; private set; }

    /// <summary>The real time that the last layout shows; between game frames it runs ahead of the clock.</summary>
    internal float Time { get; private set; }

    public static bool Covers(Vector2 screenPoint) => Current.WidgetAt(screenPoint).Exists();

    bool IInputLayer.Covers(Vector2 screenPoint) => Covers(screenPoint);

    /// <summary>The frontmost shade over the point, its cut-outs counted as part of it.</summary>
    object? IInputLayer.WindowOver(Vector2 screenPoint)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i] is Blocker { IsActive: true } blocker && blocker.ScreenArea.Contains(screenPoint))
                return blocker;
        }

        return null;
    }

    bool IInputLayer.Handle(in InputEvent input)
    {
        Refresh();
        var isKept = pointers.Handle(input) | Keys.Handle(input);
        isStale |= input.Kind != InputKind.PointerMove;
        return isKept;
    }

    void IInputLayer.AfterInput()
    {
        Refresh();
        pointers.Tick();
        Keys.Tick();

        // By index: what a control reports may lead to another layout.
        for (var i = 0; i < Shown.Count; i++)
        {
            if (Shown[i].IsActive)
                Shown[i].OnTick();
        }

        hints.Follow(pointers.RestingOn);
    }

    void IOverlay.Draw(SKCanvas canvas, float progress)
    {
        LayOut(progress * (float)GameLoop.FrameLength);
        foreach (var widget in Shown)
        {
            if (widget.Placed.Opacity > 0 && widget.Placed.Clip.IntersectsWithInclusive(widget.Pixels))
                brush.Draw(canvas, widget);
        }
    }

    public override void Dispose()
    {
        brush.Dispose();
        base.Dispose();
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        isStale = true;
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The widget that a press at this screen point would land on.</summary>
    internal Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].IsActive && Shown[i].Catches(screenPoint))
                return Shown[i];
        }

        return null;
    }

    /// <summary>Whether a pointer could work this widget now.</summary>
    internal bool CanReach(Widget widget) => widget.IsUsable && WidgetAt(widget.ToScreen(widget.AimPoint)) == widget;

    internal void LayOut(float secondsAhead = 0)
    {
        Pass++;
        Time = Clock.RealTime + secondsAhead;
        isStale = false;
        Shown.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.Outermost == canvas)
                canvas.LayOut(this);
        }

        Shown.Sort(static (a, b) => (a.Placed.Order, a.Sequence).CompareTo((b.Placed.Order, b.Sequence)));
    }

    protected internal override void FinishFrame() => LayOut();

    private void Refresh()
    {
        if (isStale)
            LayOut();
    }
}
