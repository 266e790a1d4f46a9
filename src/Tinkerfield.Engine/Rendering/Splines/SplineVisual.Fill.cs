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
}
