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

    private float range;
    private float distance;
    private (float Distance, float Time) glide;
    private (float Y, float Distance, bool IsOnBar) grip;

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
    }

    internal override Placement PlacementOfChildren()
    {
        var window = SKRect.Inflate(Pixels, Overhang * Placed.Scale, CanScroll ? 0 : Overhang);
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

    private void ScrollTo(float wanted)
    {
        var before = distance;
        (distance, glide) = (Maths.Clamp(wanted, 0, range), default);
        if (distance != before)
            Changed.Raise(VerticalPosition);
    }
}
