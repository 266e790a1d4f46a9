/*
 * Draws a round stick and sends its direction through Moved on each tick while it is held.
 * DirectionControl divides the pointer's offset by Reach to get Direction, and Draw multiplies by
 * Reach again, so the knob follows the pointer up to a full push. Letting go raises Released but
 * no last Moved with zero, so a listener that stores the direction must clear it then.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>An on-screen stick.</summary>
public sealed class Stick : DirectionControl
{
    private const float DeadZone = 0.08f;
    private const float KnobShare = 0.4f;
    private const float KeyShare = 0.72f;

    private static readonly Colour RestingKnob = Colour.Lerp(Theme.Text, Theme.QuietText, 0.2f);

    /// <summary>Every frame while held, with the direction.</summary>
    public WidgetEvent<Vector2> Moved => field ??= new(this);

    /// <summary>
    /// At a full push the knob's edge meets the rim: with a radius of 100 the knob takes 40 and
    /// travels 60.
    /// </summary>
    internal override float Reach => Radius * (1 - KnobShare);

    private float Radius => MathF.Min(Extent.X, Extent.Y) / 2;

    internal override bool Contains(Vector2 point) => Vector2.Distance(point, Extent / 2) <= Radius;

    internal override void Draw(Brush brush)
    {
        var centre = Extent / 2;
        var spread = Radius * KeyShare;
        brush.Background(Box, Base(Radius));
        brush.KeyCap(centre with { Y = centre.Y - spread }, Keys.Up, Theme.Text);
        brush.KeyCap(centre with { Y = centre.Y + spread }, Keys.Down, Theme.Text);
        brush.KeyCap(centre with { X = centre.X - spread }, Keys.Left, Theme.Text);
        brush.KeyCap(centre with { X = centre.X + spread }, Keys.Right, Theme.Text);

        var (knob, size) = (centre + Direction * new Vector2(Reach, -Reach), Radius * KnobShare);
        brush.Circle(knob + new Vector2(0, 2), size + 1, Theme.Shadow);
        brush.Circle(knob, size, IsHeld ? Theme.Selected : IsHovered ? Colour.White : RestingKnob);
        brush.Circle(knob, size * 0.62f, Theme.Panel.WithAlpha(0.16f), stroke: 2);
    }

    /// <summary>
    /// Direction itself keeps the small push; only the event gets zero.
    /// </summary>
    private protected override void Report() => Moved.Raise(Direction.Length() < DeadZone ? Vector2.Zero : Direction);
}
