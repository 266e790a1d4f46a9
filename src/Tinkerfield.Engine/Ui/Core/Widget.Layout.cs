using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

public abstract partial class Widget
{
    private Area? pinnedArea;
    private (float Width, Demand Height) lastHeight;

    /// <summary>None fits the content, or the room where the parent stretches its children.</summary>
    public float? Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set; }

    public Vector2 Size
    {
        get => new(Width ?? Extent.X, Height ?? Extent.Y);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float MinWidth { get; set; }

    public float MaxWidth { get; set; } = float.MaxValue;

    public float MinHeight { get; set; }

    public float MaxHeight { get; set; } = float.MaxValue;

    /// <summary>Its share of the spare room in a row or a column.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchor whatever the parent's flow.</summary>
    public bool IsFloating { get; set; }

    public Anchor Anchor { get; set; }

    /// <summary>A shift from where the layout puts it, y up.</summary>
    public Vector2 Offset { get; set; }

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    public Flow Flow { get; set; }

    public float Gap { get; set; }

    /// <summary>For a grid; 0 puts all children in one row.</summary>
    public int Columns { get; set; }

    /// <summary>Where children sit across a row or a column.</summary>
    public Alignment Align { get; set; } = Alignment.Stretch;

    /// <summary>Where children sit along a row or a column that has room to spare.</summary>
    public Alignment Justify { get; set; }

    /// <summary>The shown children, in drawing order.</summary>
    internal List<Widget> Items { get; } = [];

    /// <summary>The shown children that take part in the flow.</summary>
    internal List<Widget> Flowing { get; } = [];

    internal Widget? Container { get; private set; }

    /// <summary>In the parent's units, with margins; so are all demands and slots.</summary>
    internal Demand WidthDemand { get; private set; }

    /// <summary>What it asks for along its parent's flow.</summary>
    internal Demand Claim { get; set; }

    /// <summary>What it gets along its parent's flow.</summary>
    internal float Share { get; set; }

    /// <summary>Its rectangle in the parent's units.</summary>
    internal SKRect Frame { get; private set; }

    /// <summary>Its size in its own units.</summary>
    internal Vector2 Extent { get; private set; }

    internal Alignment AnchoredAcross => Anchor.Along(Anchor.Left, Anchor.Right);

    /// <summary>False for a widget with nothing to show, which then takes no room.</summary>
    internal virtual bool HasContent => true;

    /// <summary>Whether it has been told to take room whatever it holds.</summary>
    private protected bool KeepsRoom => Grow + MinHeight > 0 || Height is not null;

    private float Zoom => MathF.Max(0.01f, MathF.Abs(Transform.LocalScale.X));

    /// <summary>Finds the shown children and what they all demand. The first step of every layout.</summary>
    internal void Measure()
    {
        UpdateContent();
        Items.Clear();
        Flowing.Clear();
        GatherItems(Owner);
        lastHeight.Width = float.NaN;
        var own = Width is { } width
            ? Demand.Exactly(width)
            : (ContentWidth() + Padding.Width).Within(MinWidth, MaxWidth);
        WidthDemand = own * Zoom + Margin.Width;
    }

    internal float WidthIn(float room, Alignment alignment) => MathF.Min(
        room, alignment == Alignment.Stretch && Width is null ? MaxWidth * Zoom + Margin.Width : WidthDemand.Wanted);

    internal Demand HeightDemand(float width)
    {
        if (Height is { } height)
            return Demand.Exactly(height * Zoom + Margin.Height);

        if (lastHeight.Width != width)
        {
            var own = ContentHeight(MathF.Max(0, (width - Margin.Width) / Zoom - Padding.Width)) + Padding.Height;
            lastHeight = (width, own.Within(MinHeight, MaxHeight) * Zoom + Margin.Height);
        }

        return lastHeight.Height;
    }

    internal void ArrangeByAnchor(SKRect room) =>
        Arrange(room, AnchoredAcross, Anchor.Along(Anchor.Top, Anchor.Bottom));

    internal void Arrange(SKRect slot, Alignment across, Alignment down)
    {
        var width = WidthIn(slot.Width, across);
        var stretches = down == Alignment.Stretch && Height is null;
        var height = MathF.Min(slot.Height, stretches ? MaxHeight * Zoom + Margin.Height : HeightDemand(width).Wanted);
        var left = slot.Left + (slot.Width - width) * across.Share() + Offset.X;
        var top = slot.Top + (slot.Height - height) * down.Share() - Offset.Y;
        SetFrame(Margin.Inside(SKRect.Create(left, top, width, height)));
    }

    /// <summary>Brings the children in line with the widget's state, before they are measured.</summary>
    internal virtual void UpdateContent() { }

    internal virtual Demand ContentWidth() => Layout.Of(Flow).Width(this);

    internal virtual Demand ContentHeight(float width) => Layout.Of(Flow).Height(this, width);

    internal virtual void ArrangeContent(SKRect room) => Layout.Of(Flow).Arrange(this, room);

    private protected void SetFrame(SKRect frame)
    {
        Frame = frame;
        Extent = new Vector2(frame.Width, frame.Height) / Zoom;
        ArrangeContent(InnerBox);
        foreach (var item in Items)
        {
            if (item.IsOutOfFlow)
                item.ArrangeByAnchor(Box);
        }
    }

    // A stack has no flow to leave, so what floats in it still gives it a size and keeps to its padding.
    private bool IsOutOfFlow => pinnedArea is not null || (IsFloating && Container!.Flow != Flow.Stack);

    private void GatherItems(SceneObject parent)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (!child.Active)
                continue;

            if (child.Get<Widget>() is { } item)
                AddItem(item);
            else
                GatherItems(child);
        }
    }

    private void AddItem(Widget item)
    {
        item.transition = item.Get<Transition>();
        if (!item.Enabled || item.transition.OrNone()?.IsAway == true)
            return;

        item.Container = this;
        item.Measure();
        if (!item.HasContent)
            return;

        Items.Add(item);
        if (!item.IsOutOfFlow)
            Flowing.Add(item);
    }
}
