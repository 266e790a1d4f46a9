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

        for (int i = 0; i < points.Length; i++)
        {
            if (points.Length != count)
                tracks[i].Restart();
            tracks[i].Sample(Placement.At(points[i]), moment);
        }
        count = points.Length;
    }

    /// <summary>Moves the points to where they are drawn.</summary>
    public void Apply(Span<Vector2> points, float? progress)
    {
        if (progress is not { } t || points.Length != count)
            return;

        for (int i = 0; i < points.Length; i++)
            points[i] = tracks[i].At(t).Anchor;
    }
}
