namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws a sprite at its object, stretched by the object's scale, with any sprite effects beside it.</summary>
public sealed class SpriteVisual : Visual
{
    private OutlineEffect? outline;
    private GreyscaleEffect? greyscale;
    private TintEffect? recolour;
    private ShineEffect? shine;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Area LocalBounds => Sprite?.Bounds.Transformed(Flip) ?? default;

    internal bool IsOutlined => outline.Exists();

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal void FindEffects()
    {
        outline = Running<OutlineEffect>();
        greyscale = Running<GreyscaleEffect>();
        recolour = Running<TintEffect>();
        shine = Running<ShineEffect>();
    }

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        var tint = Tinted(Tint);
        if (Sprite is null || tint.A <= 0)
            return;

        var flipped = Flip * pose;
        if (recolour.Exists())
            painter.DrawSprite(Sprite, flipped, recolour.Colour.WithAlpha(tint.A), Blend, Finish.Grey);
        else if (greyscale.Exists())
            painter.DrawSprite(Sprite, flipped, GreyscaleEffect.ToGrey(tint), Blend, Finish.Grey);
        else
            painter.DrawSprite(Sprite, flipped, tint, Blend);

        if (shine.Exists() && shine.SweepAt(painter.Progress) is < 1 and var sweep)
            painter.DrawShine(Sprite, flipped, sweep, shine.Strength * tint.A);
    }

    internal void DrawOutline(Painter painter, in Matrix3x2 pose)
    {
        if (Sprite is not null && outline.Exists() && Tint.A > 0)
            painter.DrawSprite(Sprite, Flip * pose, outline.Colour, Blend.Normal, Finish.Outline);
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        FindEffects();
    }

    private T? Running<T>() where T : SpriteEffect => Get<T>() is { IsApplied: true } effect ? effect : null;
}
