using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>The rule behind a <see cref="Flow"/>. Widths are settled first, then heights for those widths.</summary>
internal abstract class Layout
{
    private static readonly Layout[] ByFlow =
        [new StackLayout(), new RowLayout(), new ColumnLayout(), new GridLayout()];

    public static Layout Of(Flow flow) => ByFlow[(int)flow];

    /// <summary>By default, that of the widest child.</summary>
    public virtual Demand Width(Widget parent)
    {
        Demand width = default;
        foreach (var item in parent.Flowing)
            width = Demand.Max(width, item.WidthDemand);
        return width;
    }

    public abstract Demand Height(Widget parent, float width);

    public abstract void Arrange(Widget parent, SKRect room);

    protected static float Gaps(Widget parent, int count) => parent.Gap * Math.Max(0, count - 1);

    /// <summary>
    /// Turns each child's <see cref="Widget.Claim"/> into its <see cref="Widget.Share"/> of a length, and returns what
    /// is left over. Spare room goes to those that grow; a shortage is taken from those with slack.
    /// </summary>
    protected static float ShareOut(Widget parent, float length)
    {
        Demand total = default;
        var growth = 0f;
        foreach (var item in parent.Flowing)
        {
            total += item.Claim;
            growth += item.Grow;
        }

        var spare = length - Gaps(parent, parent.Flowing.Count) - total.Wanted;
        var squeeze = spare < 0 && total.Slack > 0 ? MathF.Min(1, -spare / total.Slack) : 0;
        var extra = spare > 0 && growth > 0 ? spare / growth : 0;
        foreach (var item in parent.Flowing)
            item.Share = item.Claim.Wanted - item.Claim.Slack * squeeze + item.Grow * extra;
        return growth > 0 ? 0 : MathF.Max(0, spare);
    }
}
