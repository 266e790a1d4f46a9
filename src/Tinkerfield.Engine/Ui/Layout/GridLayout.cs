/*
 * Lays children out in rows of equal cells, in the order of Flowing. Height and Arrange both
 * derive the cell width from the width they are given and measure rows through RowHeight, so they
 * agree on where rows fall. Claims and shares play no part here, and the height is demanded
 * exactly.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Children fill rows of equally wide cells; each row is as high as its highest.</summary>
internal sealed class GridLayout : Layout
{
    public override Demand Width(Widget parent) => base.Width(parent) * Columns(parent) + Gaps(parent, Columns(parent));

    public override Demand Height(Widget parent, float width)
    {
        var (height, rows) = (0f, 0);
        // This is the index of a row's first child: 7 children in 3 columns start rows at 0, 3 and
        // 6.
        for (var first = 0; first < parent.Flowing.Count; first += Columns(parent), rows++)
            height += RowHeight(parent, first, CellWidth(parent, width));
        return Demand.Exactly(height + Gaps(parent, rows));
    }

    public override void Arrange(Widget parent, SKRect room)
    {
        var width = CellWidth(parent, room.Width);
        for (var (first, y) = (0, room.Top); first < parent.Flowing.Count; first += Columns(parent))
        {
            var (x, height) = (room.Left, RowHeight(parent, first, width));
            foreach (var item in RowFrom(parent, first))
            {
                item.Arrange(SKRect.Create(x, y, width, height), Alignment.Stretch, Alignment.Stretch);
                x += width + parent.Gap;
            }

            y += height + parent.Gap;
        }
    }

    /// <summary>
    /// With no count set, all children stand in one row. The least of 1 keeps CellWidth from
    /// dividing by zero.
    /// </summary>
    private static int Columns(Widget parent) =>
        parent.Columns > 0 ? parent.Columns : Math.Max(1, parent.Flowing.Count);

    private static float CellWidth(Widget parent, float width) =>
        (width - Gaps(parent, Columns(parent))) / Columns(parent);

    /// <summary>
    /// The last row may be short: with 7 children in 3 columns, first = 6 gives one child.
    /// </summary>
    private static Span<Widget> RowFrom(Widget parent, int first) =>
        CollectionsMarshal.AsSpan(parent.Flowing).Slice(first, Math.Min(Columns(parent), parent.Flowing.Count - first));

    private static float RowHeight(Widget parent, int first, float cellWidth)
    {
        var height = 0f;
        foreach (var item in RowFrom(parent, first))
            height = MathF.Max(height, item.HeightDemand(item.WidthIn(cellWidth, Alignment.Stretch)).Wanted);
        return height;
    }
}
