using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A ringed hole in the <see cref="Blocker"/> that it is in.</summary>
public sealed class CutOut : Widget
{
    private const float Clearance = 6;

    /// <summary>The widget that the hole follows; without one, the hole is this widget's own rectangle.</summary>
    public Widget? Target { get; set; }

    /// <summary>In pixels; empty while the target is not shown.</summary>
    internal SKRect Hole => Target.IsNone() ? Pixels
        : Target.IsShown ? SKRect.Inflate(Target.Pixels, Clearance * Placed.Scale, Clearance * Placed.Scale)
        : SKRect.Empty;

    internal SKRect HoleIn(Widget space)
    {
        var (hole, placed) = (Hole, space.Placed);
        var corner = (new Vector2(hole.Left, hole.Top) - placed.Origin) / placed.Scale;
        return SKRect.Create(corner.X, corner.Y, hole.Width / placed.Scale, hole.Height / placed.Scale);
    }

    internal override void Draw(Brush brush)
    {
        if (!Hole.IsEmpty)
            brush.Outline(HoleIn(this), Look.Radius, Theme.Selected, 2.5f);
    }
}
