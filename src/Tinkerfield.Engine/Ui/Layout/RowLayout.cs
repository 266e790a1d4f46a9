/*
 * Sets children side by side. ShareWidth turns their width demands into claims and has ShareOut
 * settle the shares, which both Height and Arrange need before they deal with a child.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Children stand side by side.</summary>
internal sealed class RowLayout : Layout
{
    public override Demand Width(Widget parent)
    {
        var width = Demand.Exactly(Gaps(parent, parent.Flowing.Count));
        foreach (var item in parent.Flowing)
            width += item.WidthDemand;
        return width;
    }

    public override Demand Height(Widget parent, float width)
    {
        // How high a child is depends on its width, so the shares for this width come first.
        ShareWidth(parent, width);
        Demand height = default;
        foreach (var item in parent.Flowing)
            height = Demand.Max(height, item.HeightDemand(item.WidthIn(item.Share, Alignment.Stretch)));
        return height;
    }

    public override void Arrange(Widget parent, SKRect room)
    {
        // With 40 left over and Justify at Centre, the first child starts 20 in; a child that
        // grows leaves nothing over.
        var x = room.Left + ShareWidth(parent, room.Width) * parent.Justify.Share();
        foreach (var item in parent.Flowing)
        {
            item.Arrange(SKRect.Create(x, room.Top, item.Share, room.Height), Alignment.Stretch, parent.Align);
            x += item.Share + parent.Gap;
        }
    }

    private static float ShareWidth(Widget parent, float width)
    {
        foreach (var item in parent.Flowing)
            item.Claim = item.WidthDemand;
        return ShareOut(parent, width);
    }
}
