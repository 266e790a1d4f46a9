/*
 * Draws one sprite, or a row of tiles with optional end caps when Width is above 0. FindEffects
 * looks up the effects on activation and keeps them; Draw then picks a colour and finish from them
 * and adds the shine on top, while DrawOutline is a separate call for the outline alone. Both go
 * through DrawAs, which decides between the single sprite and the row.
 */
namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws a sprite at its object, stretched by the object's scale, with any sprite effects beside it.</summary>
public sealed class SpriteVisual : Visual
{
    private const int MostTiles = 2000;
    private const float TileOverlapPixels = 2;

    private OutlineEffect? outline;
    private GreyscaleEffect? greyscale;
    private TintEffect? recolour;
    private ShineEffect? shine;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Above 0, the sprite is repeated side by side to fill this width.</summary>
    public float Width { get; set; }

    /// <summary>Closes a repeated sprite: its pivot lies on the right end, its mirror image's on the left.</summary>
    public Sprite? EndCap { get; set; }

    public override Area LocalBounds => Sprite is null ? default : (Width > 0 ? RowBounds(Sprite) : Sprite.Bounds)
        .Transformed(Flip);

    internal bool IsOutlined => outline.Exists();

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// IsApplied is read here and not while drawing, so a change to it takes effect only when this
    /// runs again.
    /// </summary>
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
        // A TintEffect wins over a GreyscaleEffect when both run. It replaces the tint's colour
        // but keeps its alpha, so a faded sprite stays faded.
        if (recolour.Exists())
            DrawAs(painter, flipped, recolour.Colour.WithAlpha(tint.A), Blend, Finish.Grey);
        else if (greyscale.Exists())
            DrawAs(painter, flipped, GreyscaleEffect.ToGrey(tint), Blend, Finish.Grey);
        else
            DrawAs(painter, flipped, tint, Blend, Finish.Plain);

        if (shine.Exists() && shine.SweepAt(painter.Progress) is < 1 and var sweep)
            painter.DrawShine(Sprite, flipped, sweep, shine.Strength * tint.A);
    }

    internal void DrawOutline(Painter painter, in Matrix3x2 pose)
    {
        if (Sprite is not null && outline.Exists() && Tint.A > 0)
            DrawAs(painter, Flip * pose, outline.Colour, Blend.Normal, Finish.Outline);
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        FindEffects();
    }

    private Area RowBounds(Sprite tile)
    {
        // A cap's pivot lies on the end of the row, so only its part beyond the pivot adds width:
        // Width 10 and a cap reaching 0.3 to the right give 5.3 on each side.
        var half = Width / 2 + Math.Max(EndCap?.Bounds.Max.X ?? 0, 0);
        return new Area(tile.Bounds.Min with { X = -half }, tile.Bounds.Max with { X = half });
    }

    private void DrawAs(Painter painter, in Matrix3x2 pose, Colour colour, Blend blend, Finish finish)
    {
        if (Width <= 0)
        {
            painter.DrawSprite(Sprite!, pose, colour, blend, finish);
            return;
        }

        // Tiles overlap a little, so that no seam shows, and the row stops where the caps are wholly opaque.
        var span = Width + (EndCap?.Bounds.Min.X ?? 0) * 1.5f;
        // Whole tiles are fitted by changing their width. Width 10 with a cap whose left edge is
        // at -0.4 gives a span of 9.4; tiles 2 wide then number 5, each with a step of 1.88. A
        // short row still gets one tile.
        var count = (int)Maths.Clamp(MathF.Round(span / Sprite!.Size.X), 1, MostTiles);
        var step = span / count;
        // The overlap is set in screen pixels, so it is divided by the scale: at 50 pixels per
        // unit it adds 0.04 to each tile.
        var stretch = Matrix3x2.CreateScale((step + TileOverlapPixels / painter.PixelsPerUnit) / Sprite.Size.X, 1);
        for (var i = 0; i < count; i++)
            painter.DrawSprite(Sprite, stretch * Shifted((i + 0.5f) * step - span / 2, pose), colour, blend, finish);

        if (EndCap is null)
            return;
        // The caps come after the tiles so that they cover the ends of the row.
        painter.DrawSprite(EndCap, Shifted(Width / 2, pose), colour, blend, finish);
        painter.DrawSprite(EndCap.Mirrored, Shifted(-Width / 2, pose), colour, blend, finish);
    }

    /// <summary>
    /// The shift comes before the pose, so x is in local units and the row turns, scales and flips
    /// with its object.
    /// </summary>
    private static Matrix3x2 Shifted(float x, in Matrix3x2 pose) => Matrix3x2.CreateTranslation(x, 0) * pose;

    private T? Running<T>() where T : SpriteEffect => Get<T>() is { IsApplied: true } effect ? effect : null;
}
