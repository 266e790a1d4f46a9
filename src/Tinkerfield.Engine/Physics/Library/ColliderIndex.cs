using nkast.Aether.Physics2D.Collision;

namespace Tinkerfield.Engine.Physics;

/// <summary>Finds colliders by area. Moves are only noted, and worked in when something is next looked for.</summary>
internal sealed class ColliderIndex
{
    private const int NoProxy = -1;

    private readonly DynamicTree<Collider> tree = new();
    private readonly List<Collider> moved = [];
    private readonly BroadPhaseQueryCallback collect;
    private List<Collider> results = [];

    public ColliderIndex() => collect = proxy =>
    {
        results.Add(tree.GetUserData(proxy));
        return true;
    };

    /// <summary>Also how a collider enters the index.</summary>
    public void NoteMove(Collider collider)
    {
        if (collider.IndexEntry.AwaitedBy == this)
            return;

        collider.IndexEntry.AwaitedBy = this;
        moved.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IndexEntry.Proxy != NoProxy)
            tree.RemoveProxy(collider.IndexEntry.Proxy);

        collider.IndexEntry = new Entry();
    }

    /// <summary>Adds to a list every collider that is, or during the last step was, in or near an area.</summary>
    public void Collect(Area area, List<Collider> found)
    {
        if (moved.Count > 0)
            WorkInMoves();

        var box = new AABB(area.Min.ToSolver(), area.Max.ToSolver());
        results = found;
        tree.Query(collect, ref box);
    }

    /// <summary>The area that a collider has passed through.</summary>
    public static Area Swept(Collider collider) => collider.Reach.Including(collider.Reach.Moved(-collider.Travel));

    private void WorkInMoves()
    {
        foreach (var collider in moved)
        {
            ref var entry = ref collider.IndexEntry;
            if (entry.AwaitedBy != this)
                continue;

            entry.AwaitedBy = null;
            var area = Swept(collider);
            var box = new AABB(area.Min.ToSolver(), area.Max.ToSolver());
            if (entry.Proxy == NoProxy)
                tree.SetUserData(entry.Proxy = tree.AddProxy(ref box), collider);
            else
                tree.MoveProxy(entry.Proxy, ref box, collider.Travel.ToSolver());
        }

        moved.Clear();
    }

    /// <summary>What the index keeps on each collider.</summary>
    public struct Entry()
    {
        public int Proxy = NoProxy;
        public ColliderIndex? AwaitedBy;
    }
}
