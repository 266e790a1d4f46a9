/*
 * Draws sprites by mapping the unit square, whose y runs down from the artwork's top left corner,
 * into the world. Plain gradients become a coloured quad, small rasters are quads cut from an
 * atlas page, and large or wide art goes through a canvas to SpriteRasters. Quads are added to the
 * shared batch as pairs of top and bottom vertices, which JoinLastFour connects. The atlas field
 * must be set before anything here asks for a cell.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

internal sealed partial class Painter
{
    private const int LargestParticleSide = 192;

    /// <summary>
    /// Art this wide is scenery laid edge to edge, which an atlas's soft borders would leave seams in.
    /// </summary>
    private const float NarrowestBackdrop = 12;

    private SpriteAtlas atlas = null!;

    public void DrawSprite(
        Sprite sprite, in Matrix3x2 pose, Colour tint, Blend blend = Blend.Normal, Finish finish = Finish.Plain)
    {
        var placed = Place(sprite, pose);
        if (sprite.Artwork is GradientArtwork gradient && finish == Finish.Plain)
        {
            DrawGradient(placed, gradient.Top * tint, gradient.Bottom * tint, blend);
            return;
        }

        var key = RasterKey.For(sprite.Artwork, placed.AxisLengths() * PixelsPerUnit, finish, PixelsPerUnit);
        // The key's sides are already rounded up to a level: 500 pixels become 512 and fit the
        // atlas, while 530 become 768 and go to DrawLarge. The width test uses world units before
        // the pose is applied, so zooming doesn't change its outcome.
        if (key.LongestSide <= SpriteAtlas.LongestSide && sprite.Size.X < NarrowestBackdrop)
            DrawCell(atlas.CellFor(key), placed, tint.ToSkia(), blend);
        else
            DrawLarge(key, placed, tint, blend);
    }

    /// <summary>Draws a sprite that need not stay crisp when large, and so always joins the batch.</summary>
    public void DrawParticle(Sprite sprite, in Matrix3x2 pose, Colour tint, Blend blend)
    {
        var placed = Place(sprite, pose);
        var pixels = placed.AxisLengths() * PixelsPerUnit;
        // The longer side sets a square raster, which the quad stretches back into shape. The cap
        // of 192 is itself a level, so the cell stays within the atlas limit.
        var key = RasterKey.Square(sprite.Artwork, MathF.Min(MathF.Max(pixels.X, pixels.Y), LargestParticleSide));
        DrawCell(atlas.CellFor(key), placed, tint.ToSkia(), blend);
    }

    /// <summary>Lightens a slanted band of a sprite; <paramref name="sweep"/> carries it across from 0 to 1.</summary>
    public void DrawShine(Sprite sprite, in Matrix3x2 pose, float sweep, float strength)
    {
        // Reach puts the band just outside at both ends: at sweep 0 its rightmost corner is at x =
        // 0, and at sweep 1 its leftmost is at x = 1.
        const float HalfWidth = 0.22f, Slant = 0.15f, Reach = HalfWidth + Slant;
        var placed = Place(sprite, pose);
        // Each axis is capped at 384 pixels, which is a level too, so the silhouette fits a page
        // however large the sprite appears.
        var pixels = Vector2.Min(placed.AxisLengths() * PixelsPerUnit, new Vector2(SpriteAtlas.LongestSide * 0.75f));
        var cell = atlas.CellFor(RasterKey.For(sprite.Artwork, pixels, Finish.Silhouette, PixelsPerUnit));
        float middle = float.Lerp(-Reach, 1 + Reach, sweep);

        batch.Begin(cell.Page, Blend.Normal, vertices: 6);
        for (int column = -1; column <= 1; column++)
        {
            float x = middle + column * HalfWidth;
            AddShineCorner(cell, placed, new Vector2(x + Slant, 0), column, strength);
            AddShineCorner(cell, placed, new Vector2(x - Slant, 1), column, strength);
            if (column >= 0)
                batch.JoinLastFour();
        }

        void AddShineCorner(AtlasCell cell, in Matrix3x2 placed, Vector2 at, int column, float strength)
        {
            // Corners beyond the sprite are pulled to its edge, and their alpha is recomputed for
            // the new place. A left corner at -0.11 moves half a column, to 0, and so gets half
            // the strength instead of none.
            var inside = at with { X = Math.Clamp(at.X, 0, 1) };
            float alpha = strength * (1 - MathF.Abs(column + (inside.X - at.X) / HalfWidth));
            var colour = Colour.White.WithAlpha(alpha).ToSkia();
            batch.Add(Vector2.Transform(inside, placed), cell.Origin + inside * cell.Size, colour);
        }
    }

    /// <summary>Maps the unit square, from the top left corner of the artwork, to the world.</summary>
    private static Matrix3x2 Place(Sprite sprite, in Matrix3x2 pose)
    {
        var (min, max) = (sprite.Bounds.Min, sprite.Bounds.Max);
        var (left, right) = sprite.IsMirrored ? (max.X, min.X) : (min.X, max.X);
        // The negative y scale turns the artwork's downward y into the world's upward y. Bounds
        // from (-1, 0) to (1, 2) send (0, 0) to (-1, 2) and (1, 1) to (1, 0).
        return new Matrix3x2(right - left, 0, 0, min.Y - max.Y, left, max.Y) * pose;
    }

    private void DrawCell(AtlasCell cell, in Matrix3x2 placed, SKColor tint, Blend blend)
    {
        // The border as a share of the cell: 1 pixel around a 64-pixel raster widens the quad by
        // 1/64 on each side. Position and texel use the same widened point, so the artwork keeps
        // its size.
        var border = new Vector2(cell.Border) / cell.Size;
        batch.Begin(cell.Page, blend, vertices: 4);
        for (int corner = 0; corner < 4; corner++)
        {
            var at = new Vector2(corner < 2 ? -border.X : 1 + border.X, corner % 2 == 0 ? -border.Y : 1 + border.Y);
            batch.Add(Vector2.Transform(at, placed), cell.Origin + at * cell.Size, tint);
        }
        batch.JoinLastFour();
    }

    private void DrawGradient(in Matrix3x2 placed, Colour top, Colour bottom, Blend blend)
    {
        batch.Begin(null, blend, vertices: 4);
        for (int x = 0; x <= 1; x++)
        {
            batch.Add(Vector2.Transform(new Vector2(x, 0), placed), default, top.ToSkia());
            batch.Add(Vector2.Transform(new Vector2(x, 1), placed), default, bottom.ToSkia());
        }
        batch.JoinLastFour();
    }

    private void DrawLarge(RasterKey key, in Matrix3x2 placed, Colour tint, Blend blend)
    {
        var target = BeginCanvas(placed);
        try
        {
            SpriteRasters.DrawLarge(target, key, tint, blend, isUpright: placed.M12 == 0 && placed.M21 == 0);
        }
        finally
        {
            // DrawList catches the exception of faulty art and goes on to the next visual, so the
            // canvas must be closed on that path too.
            EndCanvas();
        }
    }
}
