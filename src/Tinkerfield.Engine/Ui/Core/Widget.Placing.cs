using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

public abstract partial class Widget
{
    private Transition? transition;
    private int pass = -1;

    internal Placement Placed { get; private set; }

    /// <summary>Its place among all shown widgets in tree order.</summary>
    internal int Sequence { get; private set; }

    /// <summary>Its rectangle in pixels, y down.</summary>
    internal SKRect Pixels =>
        SKRect.Create(Placed.Origin.X, Placed.Origin.Y, Extent.X * Placed.Scale, Extent.Y * Placed.Scale);

    /// <summary>The part of <see cref="ScreenArea"/> that no scroll view or edge of the screen cuts away.</summary>
    internal Area VisibleArea
    {
        get
        {
            var part = SKRect.Intersect(Pixels, Placed.Clip);
            return Area.Between(
                Placement.Flipped(new(part.Left, part.Top)), Placement.Flipped(new(part.Right, part.Bottom)));
        }
    }

    /// <summary>From its own units, y down, to a screen point.</summary>
    internal Vector2 ToScreen(Vector2 point) => Placement.Flipped(Placed.Origin + point * Placed.Scale);

    internal Vector2 FromScreen(Vector2 screenPoint) => (Placement.Flipped(screenPoint) - Placed.Origin) / Placed.Scale;

    /// <summary>
    /// Works out where it and its children are on the screen, and lists them. The last step of a layout.
    /// </summary>
    internal void Place(Placement placed, UiSystem system)
    {
        if (pinnedArea is { } area)
            SetFrame(InUnitsOf(placed, area));

        placed.Origin += new Vector2(Frame.Left, Frame.Top) * placed.Scale;
        placed.Scale *= Zoom;
        placed.Opacity *= Maths.Clamp01(Opacity) * (Interactable || placed.IsDisabled ? 1 : Theme.DisabledOpacity);
        placed.IsDisabled |= !Interactable;
        placed.Ink = CurrentLook.Ink ?? placed.Ink;
        if (this is Canvas { Order: not 0 } canvas)
            placed.Order = canvas.Order;
        transition.OrNone()?.Apply(ref placed, Extent, system.Time);

        (Placed, pass, Sequence) = (placed, system.Pass, system.Shown.Count);
        system.Shown.Add(this);
        var inside = PlacementOfChildren();
        foreach (var item in Items)
            item.Place(inside, system);
    }

    internal virtual Placement PlacementOfChildren() => Placed;

    private static SKRect InUnitsOf(in Placement parent, Area area)
    {
        var corner = (Placement.Flipped(new(area.Min.X, area.Max.Y)) - parent.Origin) / parent.Scale;
        return SKRect.Create(corner.X, corner.Y, area.Width / parent.Scale, area.Height / parent.Scale);
    }
}
