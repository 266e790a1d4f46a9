using System.Buffers;
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Draws the way its object has come, from the object (the start) back to where it was some time ago.
/// </summary>
public sealed class TrailVisual : BandVisual
{
    private const float ShortestSegment = 0.1f;

    // Oldest first. The newest point may lie ahead of where the object is being drawn.
    private readonly List<Vector2> points = [];
    private readonly List<float> times = [];
    private float age;
    private float frameSeconds;

    /// <summary>How many seconds of movement the trail shows.</summary>
    public float Time { get; set; } = 1;

    /// <summary>Destroys the object once it has moved and its trail has then shrunk to nothing.</summary>
    public bool AutoDestruct { get; set; }

    public override Area LocalBounds => Area.Enclosing(CollectionsMarshal.AsSpan(points)).Grown(WidestWidth / 2);

    private protected override bool IsInWorldSpace => true;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    internal override bool SamplesOnlyItsPose => false;

    internal override void Sample(in Moment moment)
    {
        base.Sample(moment);
        if (HasJumped)
            Clear();
    }

    internal override bool Advances => true;

    internal override void Advance(float seconds)
    {
        (age, frameSeconds) = (age + seconds, seconds);
        var position = OwnerPoseAt(1).Translation;
        if (points.Count == 0 || Vector2.Distance(points[^1], position) >= ShortestSegment)
        {
            points.Add(position);
            times.Add(age);
        }

        int expired = 0;
        while (expired + 1 < times.Count && times[expired + 1] <= age - seconds - Time)
            expired++;
        points.RemoveRange(0, expired);
        times.RemoveRange(0, expired);
        if (AutoDestruct && expired > 0 && points.Count == 1)
            Owner.Destroy();
    }

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        float now = age - (1 - (painter.Progress ?? 1)) * frameSeconds;
        float oldest = now - Time;
        var drawn = ArrayPool<Vector2>.Shared.Rent(points.Count + 1);
        int count = 0;
        drawn[count++] = OwnerPoseAt(painter.Progress).Translation;
        float laterTime = now;
        for (int i = points.Count - 1; i >= 0 && laterTime > oldest; i--)
        {
            if (times[i] >= now)
                continue;

            float share = MathF.Min((laterTime - oldest) / (laterTime - times[i]), 1);
            drawn[count] = Vector2.Lerp(drawn[count - 1], points[i], share);
            (count, laterTime) = (count + 1, times[i]);
        }
        painter.DrawLine(drawn.AsSpan(0, count), StyleFor(painter));
        ArrayPool<Vector2>.Shared.Return(drawn);
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        Clear();
    }
}
