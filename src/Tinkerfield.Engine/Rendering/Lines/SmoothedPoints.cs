using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>The world points of a line, each drawn between game frames like anything else that moves.</summary>
internal sealed class SmoothedPoints
{
    private readonly List<Track> tracks = [];
    private int count;

    public void Restart() => count = 0;

    public void Sample(ReadOnlySpan<Vector2> points, in Moment moment)
    {
        while (tracks.Count < points.Length)
            tracks.Add(new Track());

        var span = CollectionsMarshal.AsSpan(tracks);
        for (int i = 0; i < points.Length; i++)
        {
            ref var track = ref span[i];
            if (points.Length != count)
                track.Restart();
            track.Sample(Placement.At(points[i]), moment);
        }
        count = points.Length;
    }

    /// <summary>Moves the points to where they are drawn.</summary>
    public void Apply(Span<Vector2> points, float? progress)
    {
        if (progress is not { } t || points.Length != count)
            return;

        var span = CollectionsMarshal.AsSpan(tracks);
        for (int i = 0; i < points.Length; i++)
            points[i] = span[i].At(t).Anchor;
    }
}
