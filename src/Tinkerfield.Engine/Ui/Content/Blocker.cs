using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>
/// A shade over the whole screen that keeps the player from all behind it, except through its cut-outs.
/// </summary>
public sealed class Blocker : Widget
{
    /// <summary>False makes the cut-outs only show what is behind them.</summary>
    public bool CutOutsLetPressesThrough { get; set; } = true;

    internal override bool Contains(Vector2 point) =>
        !CutOutsLetPressesThrough || !IsCutOutAt(this, Placed.Origin + point * Placed.Scale);

    internal override void Draw(Brush brush)
    {
        CutHoles(this, brush);
        brush.Canvas.DrawPaint(brush.Paint(Fill));
    }

    private static bool IsCutOutAt(Widget parent, Vector2 pixel)
    {
        foreach (var item in parent.Items)
        {
            if (item is CutOut cutOut ? cutOut.Hole.Contains(pixel.X, pixel.Y) : IsCutOutAt(item, pixel))
                return true;
        }

        return false;
    }

    private void CutHoles(Widget parent, Brush brush)
    {
        foreach (var item in parent.Items)
        {
            if (item is CutOut cutOut)
                brush.Clip(cutOut.HoleIn(this), cutOut.Look.Radius, SKClipOperation.Difference);
            else
                CutHoles(item, brush);
        }
    }
}
