/*
 * Draws a two-ended pad and turns the push that DirectionControl works out each tick into one of
 * four events. Freedom leaves only the axis that Axis names, so a horizontal pad raises Left or
 * Right and a vertical one Up or Down, once a tick while pushed. Report runs from OnTick, after
 * Direction is set.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>An on-screen pad with two opposite directions.</summary>
public sealed class Pad : DirectionControl
{
    private const float Inset = 5;

    public Axis Axis { get; set; }

    public WidgetEvent Up => field ??= new(this);

    public WidgetEvent Down => field ??= new(this);

    public WidgetEvent Left => field ??= new(this);

    public WidgetEvent Right => field ??= new(this);

    internal override float Reach => MathF.Max(Extent.X, Extent.Y) / 4;

    private protected override Vector2 Freedom => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    internal override void Draw(Brush brush)
    {
        var radius = MathF.Min(Extent.X, Extent.Y) / 2;
        brush.Background(Box, Base(radius));
        DrawEnd(brush, Freedom, Axis == Axis.Horizontal ? Keys.Right : Keys.Up, radius);
        DrawEnd(brush, -Freedom, Axis == Axis.Horizontal ? Keys.Left : Keys.Down, radius);
    }

    /// <summary>
    /// A pointer held exactly on the middle line gives a zero Direction, which raises nothing
    /// although the pad is held.
    /// </summary>
    private protected override void Report() => (Direction switch
    {
        { X: < 0 } => Left,
        { X: > 0 } => Right,
        { Y: < 0 } => Down,
        { Y: > 0 } => Up,
        _ => null,
    })?.Raise();

    private void DrawEnd(Brush brush, Vector2 direction, Key key, float radius)
    {
        var isPushed = Vector2.Dot(Direction, direction) > 0;
        // Direction has y up while drawing has y down, hence the flip.
        var outwards = direction * new Vector2(1, -1);
        var centre = Extent / 2 + outwards * (Reach * 2 - radius);
        var ink = isPushed ? Theme.Panel : Theme.Text;
        brush.Circle(centre, radius - Inset, isPushed ? Theme.Selected : IsHovered ? Theme.Tile : Theme.Track);
        brush.Chevron(centre + outwards * (key == Key.None ? 0 : 9), outwards, 7, ink);
        brush.KeyCap(centre - outwards * 7, key, ink);
    }
}
