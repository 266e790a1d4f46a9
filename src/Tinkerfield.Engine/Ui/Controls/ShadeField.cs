/*
 * Lets a pointer pick saturation and brightness for the given Hue. A press is handled as a drag,
 * which stores the point in Shade and raises Changed, and Draw puts the knob back at that point.
 * Setting Hue or Shade directly raises nothing.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>The shades of one hue: saturation from left to right, brightness from bottom to top.</summary>
internal sealed class ShadeField : Control
{
    private static readonly Colour[] Whitening = [Colour.White, Colour.White.WithAlpha(0)];
    private static readonly Colour[] Darkening = [Colour.Clear, Colour.Black];

    public float Hue { get; set; }

    /// <summary>Saturation and brightness.</summary>
    public Vector2 Shade { get; set; }

    public WidgetEvent Changed => field ??= new(this);

    public Colour Colour => Colour.FromHsv(Hue, Shade.X, Shade.Y);

    internal override bool KeepsDrags => true;

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        // A point past an edge counts as on it, and y is flipped: in a field of 200 by 100 the
        // point (150, 25) gives (0.75, 0.75).
        Shade = new(Maths.Clamp01(point.X / Extent.X), Maths.Clamp01(1 - point.Y / Extent.Y));
        Changed.Raise();
    }

    internal override void Draw(Brush brush)
    {
        brush.Fill(Box, Theme.SmallRadius, Colour.FromHsv(Hue, 1, 1));
        brush.Gradient(Box, Theme.SmallRadius, Whitening, Axis.Horizontal);
        brush.Gradient(Box, Theme.SmallRadius, Darkening, Axis.Vertical);

        var knob = new Vector2(Shade.X, 1 - Shade.Y) * Extent;
        var radius = Veil.A > 0 ? 9.5f : 8;
        brush.Circle(knob, radius + 1, Theme.Shadow);
        brush.Circle(knob, radius, Colour.White);
        brush.Circle(knob, radius - 2.5f, Colour);
    }
}
