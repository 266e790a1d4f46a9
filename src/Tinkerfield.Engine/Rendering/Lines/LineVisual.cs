/*
 * Each sample records the world points in the smoothed tracks, and drawing moves a pooled copy of
 * the points to where those tracks put them, leaving the list itself untouched. Points in the
 * object's own space follow the pose alone.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws a line through points in the world or in its object's own space.</summary>
public sealed class LineVisual : BandVisual
{
    private readonly SmoothedPoints smoothed = new();

    public List<Vector2> Points { get; set; } = [];

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set; }

    public override Area LocalBounds => Area.Enclosing(CollectionsMarshal.AsSpan(Points)).Grown(WidestWidth / 2);

    private protected override bool IsInWorldSpace => UseWorldSpace;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override bool SamplesOnlyItsPose => false;

    internal override void Sample(in Moment moment)
    {
        base.Sample(moment);
        // An empty span sets the recorded count to 0, so Apply leaves a line in its own space
        // where the pose put it.
        smoothed.Sample(UseWorldSpace ? CollectionsMarshal.AsSpan(Points) : [], moment);
    }

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        int count = Points.Count;
        var drawn = ArrayPool<Vector2>.Shared.Rent(count + 1);
        for (int i = 0; i < count; i++)
            drawn[i] = Vector2.Transform(Points[i], pose);
        smoothed.Apply(drawn.AsSpan(0, count), painter.Progress);
        // Copied after smoothing, so that a loop closes on its first point as drawn.
        drawn[count] = drawn[0];
        painter.DrawLine(drawn.AsSpan(0, Loop ? count + 1 : count), StyleFor(painter));
        ArrayPool<Vector2>.Shared.Return(drawn);
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        // Makes the next sample restart each track, so the line does not glide from its old place.
        smoothed.Restart();
    }
}
