using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics;

/// <summary>Finds colliders by area. Moves are only noted, and worked in when something is next looked for.</summary>
internal sealed class ColliderIndex
{
    private const int NoProxy = -1;

    /// <summary>How far a box reaches beyond its collider, so that small moves leave the tree alone.</summary>
    private const float Margin = 0.1f;

    private readonly DynamicTree<Collider> tree = new();
    private readonly List<Collider> moved = [];

    /// <summary>Also how a collider enters the index.</summary>
    public void NoteMove(Collider collider)
    {
        if (Await(collider))
            moved.Add(collider);
    }

    /// <summary>
    /// Runs on any thread, for a collider that no other is moving: the half of <see cref="NoteMove"/> that marks it,
    /// returning whether <see cref="AddMoved"/> must end it.
    /// </summary>
    public bool Await(Collider collider)
    {
        if (collider.IndexEntry.AwaitedBy == this)
            return false;

        collider.IndexEntry.AwaitedBy = this;
        return true;
    }

    public void AddMoved(Collider collider) => moved.Add(collider);

    /// <summary>Whether no collider is in the index or waiting to enter it.</summary>
    public bool IsEmpty => tree.Count == 0 && moved.Count == 0;

    public void Remove(Collider collider)
    {
        if (collider.IndexEntry.Proxy != NoProxy)
            tree.Remove(collider.IndexEntry.Proxy);

        collider.IndexEntry = new Entry();
    }

    /// <summary>Adds to a list every collider that is, or during the last step was, in or near an area.</summary>
    public void Collect(Area area, List<Collider> found)
    {
        if (moved.Count > 0)
            WorkInMoves();

        var collector = new Collector(found);
        tree.Query(new Aabb(area.Min, area.Max), ref collector);
    }

    /// <summary>The area that a collider has passed through.</summary>
    [MethodImpl(HotCode.AtOnce)]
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
            var box = new Aabb(area.Min, area.Max);
            if (entry.Proxy == NoProxy)
                entry.Proxy = tree.Add(box.Grown(Margin), collider);
            else if (!tree.BoxOf(entry.Proxy).Contains(box))
                tree.Move(entry.Proxy, box.Grown(Margin));
        }

        moved.Clear();
    }

    /// <summary>What the index keeps on each collider.</summary>
    public struct Entry()
    {
        public int Proxy = NoProxy;
        public ColliderIndex? AwaitedBy;
    }

    private readonly struct Collector(List<Collider> found) : ITreeVisitor<Collider>
    {
        public bool Visit(int proxy, Collider item)
        {
            found.Add(item);
            return true;
        }
    }
}
