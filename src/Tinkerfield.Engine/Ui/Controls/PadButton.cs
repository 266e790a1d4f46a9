/*
 * Keeps a button held from press to release and raises Pressed once, Held on each tick between,
 * and Released once. IsHeld guards both ends, so a repeated press or release raises nothing.
 * Deactivation goes through OnRelease too, so a hold that has begun still ends with Released.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A round on-screen button that acts for as long as it is held, and shows its key.</summary>
public sealed class PadButton : Control
{
    public Colour Colour { get; set; } = Theme.Tile;

    public Sprite? Icon { get; set; }

    public bool IsHeld { get; private set; }

    public WidgetEvent Pressed => field ??= new(this);

    /// <summary>Every frame while held.</summary>
    public WidgetEvent Held => field ??= new(this);

    public WidgetEvent Released => field ??= new(this);

    internal override bool KeepsDrags => true;

    /// <summary>
    /// The round hit area takes its radius from the width alone, so it fits the box only when that
    /// is square.
    /// </summary>
    internal override bool Contains(Vector2 point) => Vector2.Distance(point, Extent / 2) <= Extent.X / 2;

    internal override void OnPress(Vector2 point)
    {
        if (IsHeld)
            return;

        IsHeld = true;
        Pressed.Raise();
    }

    internal override void OnTick()
    {
        if (IsHeld)
            Held.Raise();
    }

    internal override void OnRelease()
    {
        if (!IsHeld)
            return;

        // Cleared before the event, so that listeners find the button no longer held.
        IsHeld = false;
        Released.Raise();
    }

    internal override void Draw(Brush brush)
    {
        var (centre, radius) = (Extent / 2, Extent.X / 2);
        var rim = IsHeld ? 5 : 3;
        var face = SKRect.Inflate(Box, -rim, -rim);
        brush.Background(Box, new(Theme.Panel.WithAlpha(0.75f), radius) { HasShadow = !IsHeld });
        brush.Background(face, Look.Bright(Colour, Colour.White) with { Radius = radius - rim });
        brush.Fill(face, radius - rim, Veil);
        if (Icon is not null)
            brush.Image(Icon, null, SKRect.Inflate(Box, -radius / 2, -radius / 2), Colour.White);

        // The cap sits in the middle unless an icon is there.
        brush.KeyCap(centre + new Vector2(Icon is null ? 0 : radius * 0.68f), Shortcut.Key, Theme.Text, Theme.Panel);
    }

    protected internal override void OnDeactivated() => OnRelease();
}
