using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>
/// Finds a place for a hint beside its widget, in a canvas's units: of the places below, above, right and left of
/// the widget and of the card that holds it, the nearest that covers no other control and no text; else the nearest
/// such place anywhere, or, where there is none, the side that covers least.
/// </summary>
internal readonly record struct PopupSpot(SKRect Around, SKSize Size, float Gap, SKRect Room, float Scale)
{
    private const int Sides = 4;

    public SKRect Clearest(Widget target)
    {
        var (best, least) = (SKRect.Empty, float.MaxValue);
        var (nearest, shortest) = ((SKRect?)null, float.MaxValue);
        var card = CardOf(target);
        for (var anchor = 0; anchor < 2; anchor++)
        {
            var edge = anchor == 0 ? Around : InUnits(card.Pixels);
            for (var side = 0; side < Sides; side++)
            {
                var spot = Beside(edge, side);
                var covered = Covered(spot, target);
                if (covered <= 0 && Distance(spot, Around) < shortest)
                    (nearest, shortest) = (spot, Distance(spot, Around));
                else if (covered > 0 && covered < least)
                    (best, least) = (spot, covered);
            }
        }

        return nearest ?? NearestClear(target) ?? best;
    }

    // Where every side is taken, as among a block of controls, the free place nearest to the widget.
    private SKRect? NearestClear(Widget target)
    {
        var step = MathF.Max(Gap, MathF.Min(Size.Width, Size.Height) / 2);
        var (nearest, shortest) = ((SKRect?)null, float.MaxValue);
        for (var top = Room.Top; top + Size.Height <= Room.Bottom; top += step)
        {
            for (var left = Room.Left; left + Size.Width <= Room.Right; left += step)
            {
                var spot = SKRect.Create(left, top, Size.Width, Size.Height);
                var distance = Distance(spot, Around);
                if (distance < Gap || distance >= shortest || Covered(spot, target) > 0)
                    continue;
                (nearest, shortest) = (spot, distance);
            }
        }

        return nearest;
    }

    private static float Distance(SKRect a, SKRect b) => MathF.Max(
        MathF.Max(a.Left - b.Right, b.Left - a.Right), MathF.Max(a.Top - b.Bottom, b.Top - a.Bottom));

    // The place on one side of an edge, across from the widget's centre, moved inside the room.
    private SKRect Beside(SKRect edge, int side)
    {
        var (width, height) = (Size.Width, Size.Height);
        var (left, top) = side switch
        {
            0 => (Around.MidX - width / 2, edge.Bottom + Gap),
            1 => (Around.MidX - width / 2, edge.Top - Gap - height),
            2 => (edge.Right + Gap, Around.MidY - height / 2),
            _ => (edge.Left - Gap - width, Around.MidY - height / 2),
        };
        left = Maths.Clamp(left, Room.Left, MathF.Max(Room.Left, Room.Right - width));
        top = Maths.Clamp(top, Room.Top, MathF.Max(Room.Top, Room.Bottom - height));
        return SKRect.Create(left, top, width, height);
    }

    // How much of the controls and texts on the screen, the widget itself included, the place would cover.
    private float Covered(SKRect spot, Widget target)
    {
        var covered = Overlap(spot, Around);
        foreach (var widget in UiSystem.Current.Shown)
        {
            if (IsObstacle(widget) && !widget.Owner.IsWithin(target.Owner))
                covered += Overlap(spot, InUnits(SKRect.Intersect(widget.Pixels, widget.Placed.Clip)));
        }

        return covered;
    }

    private static bool IsObstacle(Widget widget) =>
        widget.Placed.Opacity > 0 && !widget.Placed.IsLeaving && widget.Enclosing<Popup>() is null
        && (widget is Control || (widget is Label && widget.Enclosing<Control>() is null));

    private static float Overlap(SKRect a, SKRect b)
    {
        var shared = SKRect.Intersect(a, b);
        return shared.IsEmpty ? 0 : shared.Width * shared.Height;
    }

    /// <summary>The outermost visible card around the widget, or the widget itself.</summary>
    private static Widget CardOf(Widget target)
    {
        var card = target;
        for (var outer = target.Container; outer.Exists() && outer is not Canvas; outer = outer.Container)
        {
            if (outer is Panel { Fill.A: > 0 })
                card = outer;
        }

        return card;
    }

    private SKRect InUnits(SKRect pixels) =>
        new(pixels.Left / Scale, pixels.Top / Scale, pixels.Right / Scale, pixels.Bottom / Scale);
}
