namespace Tinkerfield.Engine.Rendering;

public sealed partial class SplineVisual
{
    private readonly TrapezoidSweep sweep = new();
    private int sweptVersion;

    private void DrawFill(Painter painter, in Matrix3x2 pose, Area view)
    {
        if (sweptVersion != Spline.Version)
            sweep.Cut(Spline.Vertices);
        sweptVersion = Spline.Version;

        var fill = new FillStyle(Material, Tinted(FillColour), pose);
        foreach (var piece in sweep.Pieces)
        {
            if (piece.Bounds.Overlaps(view))
                painter.Fill(piece, fill);
        }

        if (!HasEdge)
            painter.SoftenRim(Spline.Vertices, fill);
    }

    /// <summary>
    /// Fills from the foot of the view up over the shape's lowest edge, which would otherwise show as a line in the
    /// ground.
    /// </summary>
    private void FillBelow(Painter painter, in Matrix3x2 pose, Area view, float edgeWidth)
    {
        var (left, right) = (MathF.Max(view.Min.X, pathBounds.Min.X), MathF.Min(view.Max.X, pathBounds.Max.X));
        var (bottom, top) = (view.Min.Y, pathBounds.Min.Y + edgeWidth);
        if (left >= right || bottom >= top)
            return;

        var fill = new FillStyle(Material, Tinted(FillColour), pose);
        painter.Fill(new Trapezoid(new(left, bottom), new(left, top), new(right, bottom), new(right, top)), fill);
    }
}
