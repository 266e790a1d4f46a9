namespace Tinkerfield.Engine.Physics;

// Queries see the scene as it is now, triggers included, and give each collider once. Those that take a list replace
// its contents and return their number: overlaps from the oldest collider on, casts from the nearest hit on.
public static partial class PhysicsWorld
{
    private const float LongestCast = 100_000;

    public static int OverlapPoint(Vector2 point, List<Collider> found, int layers = Layers.All) =>
        Overlap([point], 0, found, layers);

    public static int OverlapCircle(Vector2 centre, float radius, List<Collider> found, int layers = Layers.All) =>
        Overlap([centre], radius.NonNegative(), found, layers);

    public static int OverlapArea(Area area, List<Collider> found, int layers = Layers.All)
    {
        var (min, max) = Area.Between(area.Min, area.Max).Grown(Piece.Tolerance / 10);
        return Overlap([min, new(max.X, min.Y), max, new(min.X, max.Y)], 0, found, layers);
    }

    public static Hit? Linecast(Vector2 from, Vector2 to, int layers = Layers.All)
    {
        var hits = GameLoop.System<Scratch>().Hits;
        return LinecastAll(from, to, hits, layers) > 0 ? hits[0] : null;
    }

    public static int LinecastAll(Vector2 from, Vector2 to, List<Hit> hits, int layers = Layers.All) =>
        CircleCastAll(from, 0, to, hits, layers);

    public static Hit? Raycast(
        Vector2 origin, Vector2 direction, float distance = LongestCast, int layers = Layers.All) =>
        Linecast(origin, origin + direction.Normalized() * Math.Min(distance, LongestCast), layers);

    /// <summary>Everything that a circle meets as its centre moves between two points.</summary>
    public static int CircleCastAll(Vector2 from, float radius, Vector2 to, List<Hit> hits, int layers = Layers.All)
    {
        hits.Clear();
        foreach (var collider in Candidates(Area.Between(from, to).Grown(radius), layers))
        {
            if (collider.Cast([from], radius, to - from) is { } touch)
                hits.Add(new Hit(collider, touch.Point, touch.Normal, touch.Fraction * Vector2.Distance(from, to)));
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return hits.Count;
    }

    private static int Overlap(ReadOnlySpan<Vector2> core, float radius, List<Collider> found, int layers)
    {
        found.Clear();
        foreach (var collider in Candidates(Area.Enclosing(core).Grown(radius), layers))
        {
            if (collider.Cast(core, radius, Vector2.Zero) is not null)
                found.Add(collider);
        }

        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found.Count;
    }

    private static List<Collider> Candidates(Area area, int layers)
    {
        var (simulation, candidates) = (Simulation.Current, GameLoop.System<Scratch>().Candidates);
        simulation.CatchUp();
        candidates.Clear();
        if (!area.Size.IsFinite())
            return candidates;

        simulation.Triggers.Collect(area, candidates);
        simulation.Solids.Collect(area, candidates);
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (!Layers.Holds(layers, candidates[i].Owner.Layer))
                candidates.RemoveAt(i);
        }

        return candidates;
    }

    /// <summary>Lists that a query uses up before it returns; no game code runs meanwhile.</summary>
    private sealed class Scratch : LoopSystem
    {
        public List<Collider> Candidates { get; } = [];

        public List<Hit> Hits { get; } = [];
    }
}
