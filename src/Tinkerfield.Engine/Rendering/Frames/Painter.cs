using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>What visuals draw with: one view of the world on a canvas, with triangles batched by texture.</summary>
internal sealed partial class Painter
{
    // One view may be drawn in the middle of another, when a sprite shows a thumbnail for the first time.
    [ProcessWide] private static readonly Stack<Painter> Spare = new();

    private readonly TriangleBatch batch = new();
    private SKCanvas canvas = null!;
    private int savedState;

    /// <summary>The part of the world being drawn.</summary>
    public Area View { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>
    /// How much of the time to the next game frame has passed; none to draw things exactly where they are.
    /// </summary>
    public float? Progress { get; private set; }

    /// <summary>Starts drawing the world around <paramref name="centre"/> into a rectangle of the canvas.</summary>
    public static Painter Rent(SKCanvas canvas, SKRect target, Vector2 centre, float halfHeight, float? progress)
    {
        var painter = Spare.TryPop(out var spare) ? spare : new Painter();
        float scale = target.Height / (2 * halfHeight);
        var half = new Vector2(target.Width, target.Height) / (2 * scale);
        painter.View = new Area(centre - half, centre + half);
        painter.PixelsPerUnit = scale * canvas.TotalMatrix.ToMatrix().AxisLengths().Y;
        painter.Progress = progress;
        painter.atlas = SpriteRasters.AtlasFor(painter.PixelsPerUnit);
        painter.canvas = painter.batch.Canvas = canvas;

        painter.savedState = canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.MidX, target.MidY);
        canvas.Scale(scale, -scale);
        canvas.Translate(-centre.X, -centre.Y);
        return painter;
    }

    /// <summary>Finishes the view and leaves the canvas as it was found.</summary>
    public void Return()
    {
        batch.Flush();
        canvas.RestoreToCount(savedState);
        Spare.Push(this);
    }

    /// <summary>
    /// The canvas itself, in the local units of <paramref name="pose"/> with y up, until <see cref="EndCanvas"/>.
    /// </summary>
    public SKCanvas BeginCanvas(in Matrix3x2 pose)
    {
        batch.Flush();
        canvas.Save();
        canvas.Concat(pose.ToSkia());
        return canvas;
    }

    public void EndCanvas() => canvas.Restore();
}
