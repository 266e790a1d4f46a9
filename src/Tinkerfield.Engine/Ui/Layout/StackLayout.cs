using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Children lie on top of each other, each where its anchor says.</summary>
internal sealed class StackLayout : Layout
{
    public override Demand Height(Widget parent, float width)
    {
        Demand height = default;
        foreach (var item in parent.Flowing)
            height = Demand.Max(height, item.HeightDemand(item.WidthIn(width, item.AnchoredAcross)));
        return height;
    }

    public override void Arrange(Widget parent, SKRect room)
    {
        foreach (var item in parent.Flowing)
            item.ArrangeByAnchor(room);
    }
}
