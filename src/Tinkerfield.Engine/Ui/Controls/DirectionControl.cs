namespace Tinkerfield.Engine.Ui;

/// <summary>
/// An on-screen control that a pointer or four keys push in a direction, reported every frame while held.
/// </summary>
public abstract class DirectionControl : Control
{
    private Vector2? pointed;

    public DirectionKeys Keys { get; set; }

    /// <summary>No longer than 1, y up.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld { get; private set; }

    public WidgetEvent Released => field ??= new(this);

    internal override bool KeepsDrags => true;

    /// <summary>How far from the middle a pointer goes for a full push.</summary>
    internal abstract float Reach { get; }

    /// <summary>1 on each axis that it moves along.</summary>
    private protected virtual Vector2 Freedom => Vector2.One;

    private protected static Look Base(float radius) =>
        new(Theme.Panel.WithAlpha(0.78f), radius) { Border = Colour.White.WithAlpha(0.28f) };

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) => pointed = (point - Extent / 2) / new Vector2(Reach, -Reach);

    internal override void OnRelease() => pointed = null;

    internal override void OnTick()
    {
        var keyed = new Vector2(Pushed(Keys.Right) - Pushed(Keys.Left), Pushed(Keys.Up) - Pushed(Keys.Down)) * Freedom;
        if ((pointed is null && keyed == Vector2.Zero) || !UiSystem.Current.CanReach(this))
        {
            LetGo();
            return;
        }

        var push = (pointed ?? keyed) * Freedom;
        (IsHeld, Direction) = (true, push / MathF.Max(1, push.Length()));
        Report();
    }

    protected internal override void OnDeactivated() => LetGo();

    private protected abstract void Report();

    private static int Pushed(Key key) => UiSystem.Current.Keys.IsHeld(key) ? 1 : 0;

    private void LetGo()
    {
        if (!IsHeld)
            return;

        (IsHeld, Direction) = (false, Vector2.Zero);
        Released.Raise();
    }
}
