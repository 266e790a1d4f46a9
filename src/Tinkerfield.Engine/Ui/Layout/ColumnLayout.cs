/*
 * Stacks children downwards: Height records each child's claim, ShareOut turns the claims into
 * shares, and Arrange places them from the top.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Children stand one below the other.</summary>
internal sealed class ColumnLayout : Layout
{
    public override Demand Height(Widget parent, float width)
    {
        var height = Demand.Exactly(Gaps(parent, parent.Flowing.Count));
        foreach (var item in parent.Flowing)
            height += item.Claim = item.HeightDemand(item.WidthIn(width, parent.Align));
        return height;
    }

    public override void Arrange(Widget parent, SKRect room)
    {
        // Called for its side effect: it sets every Claim for this room's width, which ShareOut
        // reads on the next line.
        Height(parent, room.Width);
        var y = room.Top + ShareOut(parent, room.Height) * parent.Justify.Share();
        foreach (var item in parent.Flowing)
        {
            item.Arrange(SKRect.Create(room.Left, y, room.Width, item.Share), parent.Align, Alignment.Stretch);
            y += item.Share + parent.Gap;
        }
    }
}
