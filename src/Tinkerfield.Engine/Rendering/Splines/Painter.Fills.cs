/*
 * Turns filled shapes into textured, coloured vertices for the batch, in groups of four that
 * JoinLastFour connects. Fill paints a solid piece, and SoftenRim lays a fading band along an
 * outline; both announce their vertex count through BeginFill before adding points.
 */
namespace Tinkerfield.Engine.Rendering;

internal sealed partial class Painter
{
    public void Fill(in Trapezoid piece, in FillStyle style)
    {
        BeginFill(style, vertices: 4);
        foreach (var corner in (ReadOnlySpan<Vector2>)[
            piece.BottomLeft, piece.TopLeft, piece.BottomRight, piece.TopRight])
            AddFillPoint(corner, Vector2.Zero, style, style.Colour);
        batch.JoinLastFour();
    }

    /// <summary>Fades a fill out over one pixel to either side of its outline, which hides the stair steps.</summary>
    public void SoftenRim(ReadOnlySpan<Vector2> outline, in FillStyle style)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            // Taken after the pose is applied, so the band stays one pixel to each side whatever
            // the shape's scale.
            var across = Vector2.TransformNormal(to - from, style.Pose).Normalized().Perpendicular() / PixelsPerUnit;
            BeginFill(style, vertices: 6);
            // Each rail adds two points, and the later two rails join with the one before: six
            // vertices make two strips, clear to solid to clear.
            for (int rail = -1; rail <= 1; rail++)
            {
                var colour = rail == 0 ? style.Colour : style.Colour.WithAlpha(0);
                AddFillPoint(from, across * rail, style, colour);
                AddFillPoint(to, across * rail, style, colour);
                if (rail >= 0)
                    batch.JoinLastFour();
            }
        }
    }

    private void BeginFill(in FillStyle style, int vertices) =>
        batch.Begin(style.Material?.Texture?.Tiles, style.Material?.Blend ?? Blend.Normal, vertices);

    /// <summary>
    /// Texture coordinates come from the unshifted local point, so the pattern stays fixed to the
    /// shape.
    /// </summary>
    private void AddFillPoint(Vector2 local, Vector2 worldShift, in FillStyle style, Colour colour) =>
        batch.Add(Vector2.Transform(local, style.Pose) + worldShift, local / style.Tile, colour.ToSkia());
}
