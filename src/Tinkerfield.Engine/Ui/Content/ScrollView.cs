using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A column that shows as much as it has room for, and scrolls by wheel, by dragging and by its bar.</summary>
public sealed class ScrollView : Widget
{
    /// <summary>
    /// How far content and the bar may reach beyond the sides, into the padding of the card around them.
    /// </summary>
    private const float Overhang = 16;
    private const float BarWidth = 4;
    private const float BarClearance = 3;
    private const float ShortestBar = 28;
    private const float LeastHeight = 48;
    internal const float WheelStep = 64;
    private const float GlideRate = 22;

    /// <summary>In its own units: how far a piece may reach past the band without being taken for cut.</summary>
    private const float CutTolerance = 1;

    private float range;
    private float distance;
    private (float Distance, float Time) glide;
    private (float Y, float Distance, bool IsOnBar) grip;

    /// <summary>The top and bottom of what it shows, in its own units: no piece is cut by either edge.</summary>
    private (float Top, float Bottom) band;

    /// <summary>
    /// The tops and bottoms of the pieces inside, in its own units, kept so that no layout allocates.
    /// </summary>
    private readonly List<(float Top, float Bottom)> pieces = [];

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => range > 0 ? 1 - distance / range : 1;
        set => ScrollTo((1 - value) * range);
    }

    /// <summary>Reports the new <see cref="VerticalPosition"/>.</summary>
    public WidgetEvent<float> Changed => field ??= new(this);

    /// <summary>Whether there is more than it shows.</summary>
    public bool CanScroll => range > 0.5f;

    internal override bool HasContent => Items.Count > 0 || KeepsRoom;

    internal override bool TakesPresses => true;

    internal override bool KeepsDrags => CanScroll;

    /// <summary>What is shown trails behind the wheel.</summary>
    private float ShownDistance => Maths.Clamp(distance + glide.Distance * GlideLeft, 0, range);

    private float GlideLeft => MathF.Exp(GlideRate * MathF.Min(0, glide.Time - UiSystem.Current.Time));

    /// <summary>The room between its right side and the edge of the card it is in, where the bar goes.</summary>
    private float Gutter
    {
        get
        {
            var card = Container;
            while (card.Exists() && !card.BlocksPointer)
                card = card.Container;
            var room = card.Exists() ? (card.Pixels.Right - Pixels.Right) / Placed.Scale : Overhang;
            return Maths.Clamp(room, BarWidth + BarClearance, Overhang);
        }
    }

    private float BarLength => MathF.Min(Extent.Y, MathF.Max(ShortestBar, Extent.Y * Extent.Y / (Extent.Y + range)));

    public void SetSilently(float verticalPosition) =>
        (distance, glide) = (Maths.Clamp01(1 - verticalPosition) * range, default);

    /// <summary>Scrolls so that a shown widget inside it is in the middle.</summary>
    public void Reveal(Widget widget) => ScrollTo(ShownDistance + (widget.Pixels.MidY - Pixels.MidY) / Placed.Scale);

    internal void Turn(float notches)
    {
        var shown = ShownDistance;
        ScrollTo(distance - notches * WheelStep);
        glide = (shown - distance, Clock.RealTime);
    }

    internal override Demand ContentHeight(float width)
    {
        var wanted = base.ContentHeight(width).Wanted;
        return new(wanted, MathF.Min(wanted, LeastHeight));
    }

    internal override void ArrangeContent(SKRect room)
    {
        range = MathF.Max(0, base.ContentHeight(room.Width).Wanted - room.Height);
        distance = MathF.Min(distance, range);
        base.ArrangeContent(SKRect.Create(room.Left, room.Top - ShownDistance, room.Width, room.Height + range));
        band = CanScroll ? WholePiecesWithin(0, Extent.Y) : (-Overhang, Extent.Y + Overhang);
    }

    internal override Placement PlacementOfChildren()
    {
        var window = SKRect.Inflate(Pixels, Overhang * Placed.Scale, 0);
        (window.Top, window.Bottom) = (Pixels.Top + band.Top * Placed.Scale, Pixels.Top + band.Bottom * Placed.Scale);
        return Placed with { Clip = SKRect.Intersect(Placed.Clip, window) };
    }

    internal override bool Contains(Vector2 point) =>
        (Box with { Right = Extent.X + (CanScroll ? Gutter : 0) }).Contains(point.X, point.Y);

    internal override void OnPress(Vector2 point) => grip = (point.Y, ShownDistance, point.X > Extent.X);

    internal override void OnDrag(Vector2 point)
    {
        var gearing = grip.IsOnBar ? range / MathF.Max(1, Extent.Y - BarLength) : -1;
        ScrollTo(grip.Distance + (point.Y - grip.Y) * gearing);
    }

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (!CanScroll)
            return;

        var track = SKRect.Create(Extent.X + Gutter - BarClearance - BarWidth, 0, BarWidth, Extent.Y);
        var top = (Extent.Y - BarLength) * ShownDistance / range;
        brush.Fill(track, BarWidth / 2, Theme.Control);
        brush.Fill(
            track with { Top = top, Bottom = top + BarLength }, BarWidth / 2,
            Theme.QuietText.WithAlpha(IsHovered || Presses > 0 ? 1 : 0.6f));
    }

    /// <summary>
    /// Narrows the shown height until no piece straddles its top or bottom, so that a list at rest shows each row
    /// whole, and the room left over is empty. A piece taller than the whole height is shown cut, as it must be.
    /// </summary>
    private (float Top, float Bottom) WholePiecesWithin(float top, float bottom)
    {
        pieces.Clear();
        foreach (var item in Items)
            ListPieces(item, 0, 1);

        var (shownTop, shownBottom) = (top, bottom);
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var (pieceTop, pieceBottom) in pieces)
            {
                if (pieceTop < shownBottom - CutTolerance && pieceBottom > shownBottom + CutTolerance)
                    (shownBottom, moved) = (pieceTop - CutTolerance, true);
                if (pieceTop < shownTop - CutTolerance && pieceBottom > shownTop + CutTolerance)
                    (shownTop, moved) = (pieceBottom + CutTolerance, true);
            }
        }

        return shownBottom - shownTop > CutTolerance ? (shownTop, shownBottom) : (top, bottom);
    }

    /// <summary>A control, or a widget with something to show and nothing inside, is one piece.</summary>
    private void ListPieces(Widget widget, float parentTop, float scale)
    {
        var top = parentTop + widget.Frame.Top * scale;
        if (widget is Control || (widget.Items.Count == 0 && widget.HasContent))
        {
            pieces.Add((top, parentTop + widget.Frame.Bottom * scale));
            return;
        }

        var inner = scale * widget.Frame.Height / MathF.Max(widget.Extent.Y, 0.01f);
        foreach (var item in widget.Items)
            ListPieces(item, top, inner);
    }

    private void ScrollTo(float wanted)
    {
        var before = distance;
        (distance, glide) = (Maths.Clamp(wanted, 0, range), default);
        if (distance != before)
            Changed.Raise(VerticalPosition);
    }
}
