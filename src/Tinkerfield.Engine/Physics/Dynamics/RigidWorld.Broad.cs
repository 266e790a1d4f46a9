using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// The broad phase: one tree for static shapes and one for the rest, each box grown by a margin and stretched ahead
/// along the last move, so that most steps change neither tree. Pairs are looked for only around shapes whose box
/// changed.
/// </summary>
internal sealed partial class RigidWorld
{
    /// <summary>Units by which a shape's box in the tree exceeds the shape.</summary>
    private const float BoxMargin = 0.1f;

    /// <summary>
    /// Moves like the last by which a moved shape's box is stretched ahead. More keeps a falling crowd's boxes longer
    /// but meets neighbours sooner: at two, falling rows still come to their pairs a few steps before they land.
    /// </summary>
    private const float BoxStretchMoves = 2;

    /// <summary>
    /// The share of the moving tree's boxes that, moved in one step, has it built afresh: moving each costs a few
    /// times as much as its share of a new tree.
    /// </summary>
    private const float RebuildShare = 0.5f;

    /// <summary>Smaller trees are always mended box by box, which keeps a small world's tree as it was.</summary>
    private const int MinRebuiltTree = 64;

    private readonly DynamicTree<RigidShape> staticTree = new();
    private readonly DynamicTree<RigidShape> movingTree = new();
    private readonly List<RigidShape> movedShapes = [];
    private readonly List<Pair> pairs = [];

    /// <summary>
    /// Shapes searched at once in one block of the pair search. A search meets tree nodes that other threads moved
    /// last, one fetch after another, so that a few shapes take tens of microseconds: small blocks let every thread
    /// share the hundred or so shapes of a crowd's step.
    /// </summary>
    private const int MinPairBlock = 4;

    private List<Pair>[] pairsOf = [];

    /// <summary>Destroyed contacts, made new again for the next pairs found.</summary>
    private readonly Stack<RigidContact> spareContacts = [];

    /// <summary>Shape ids that two shapes make, the lower in the high half.</summary>
    private static long KeyOf(RigidShape a, RigidShape b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void AddProxy(RigidShape shape)
    {
        shape.Bounds = shape.Geometry.Bounds(shape.Body.Pose);
        shape.fatBounds = shape.Bounds.Grown(BoxMargin);
        shape.inStaticTree = shape.Body.Kind == RigidKind.Static;
        shape.proxy = TreeOf(shape).Add(shape.fatBounds, shape);
        MarkMoved(shape);
    }

    private void RemoveProxy(RigidShape shape)
    {
        if (shape.proxy < 0)
            return;

        TreeOf(shape).Remove(shape.proxy);
        shape.proxy = -1;
    }

    private void MoveProxy(RigidShape shape)
    {
        if (shape.proxy < 0)
            return;

        TreeOf(shape).Nudge(shape.proxy, shape.fatBounds);
        MarkMoved(shape);
    }

    private DynamicTree<RigidShape> TreeOf(RigidShape shape) => shape.inStaticTree ? staticTree : movingTree;

    private void MarkMoved(RigidBody body)
    {
        foreach (var shape in body.shapes)
            MarkMoved(shape);
    }

    private void MarkMoved(RigidShape shape)
    {
        if (shape.moved)
            return;

        shape.moved = true;
        movedShapes.Add(shape);
    }

    /// <summary>
    /// Makes a contact for every new overlap of a moved shape's box, in the order of the shapes' ids. The trees are
    /// searched in parallel, each thread into its own list; sorting makes the result the same however they shared it.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void FindNewPairs()
    {
        if (pairsOf.Length == 0)
            pairsOf = [.. Enumerable.Range(0, WorkerPool.Shared.Threads + 1).Select(_ => new List<Pair>())];

        for (var i = movedShapes.Count - 1; i >= 0; i--)
        {
            // Shapes removed since they moved are not looked for.
            if (movedShapes[i].proxy < 0)
            {
                movedShapes[i].moved = false;
                movedShapes[i] = movedShapes[^1];
                movedShapes.RemoveAt(movedShapes.Count - 1);
            }
        }

        var searching = System.Diagnostics.Stopwatch.GetTimestamp();
        Run(Stage.FindPairs, movedShapes.Count, MinPairBlock);
        statistics.SearchTicks = System.Diagnostics.Stopwatch.GetTimestamp() - searching;
        foreach (var shape in movedShapes)
            shape.moved = false;
        movedShapes.Clear();

        pairs.Clear();
        foreach (var found in pairsOf)
        {
            pairs.AddRange(found);
            found.Clear();
        }

        var span = CollectionsMarshal.AsSpan(pairs);
        span.Sort(new ByKey());
        var last = -1L;
        foreach (ref readonly var pair in span)
        {
            if (pair.Key == last)
                continue;

            last = pair.Key;
            CreateContact(pair.A, pair.B);
            statistics.NewPairs++;
        }
    }

    /// <summary>
    /// Runs on any thread: reads the trees and the contacts, writes only its own list. Pairs that have a contact
    /// already, and those that may not collide, are left out here, so that only new ones are sorted.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void FindPairsOf(RigidShape shape, List<Pair> found)
    {
        var finder = new PairFinder(this, shape, found, contactsByPair);
        movingTree.Query(shape.fatBounds, ref finder);
        if (!shape.inStaticTree)
            staticTree.Query(shape.fatBounds, ref finder);
    }

    /// <summary>Runs on any thread, as <see cref="ShouldCollide"/> must.</summary>
    private bool MayCollide(RigidShape a, RigidShape b)
    {
        if (JoinedWithoutCollision(a.Body, b.Body))
            return false;

        return ShouldCollide?.Invoke(a, b) ?? true;
    }

    [MethodImpl(HotCode.AtOnce)]
    private static bool JoinedWithoutCollision(RigidBody a, RigidBody b)
    {
        var (fewer, other) = a.joints.Count <= b.joints.Count ? (a, b) : (b, a);
        foreach (var joint in fewer.joints)
        {
            if (!joint.CollideConnected && (joint.BodyA == other || joint.BodyB == other))
                return true;
        }

        return false;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void CreateContact(RigidShape a, RigidShape b)
    {
        RigidContact contact;
        if (spareContacts.Count > 0)
        {
            contact = spareContacts.Pop();
            contact.Reuse(a, b);
        }
        else
            contact = new RigidContact(a, b);

        contact.index = contacts.Count;
        contact.ResetSurface();
        contacts.Add(contact);
        contactsByPair.Add(KeyOf(a, b), contact);
        a.Body.contacts.Add(contact);
        b.Body.contacts.Add(contact);
    }

    /// <summary>Takes a contact out of the world, ending its touch if it had one.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void DestroyContact(RigidContact contact, bool endTouch)
    {
        if (contact.index < 0)
            return;

        var last = contacts[^1];
        contacts[contact.index] = last;
        last.index = contact.index;
        contacts.RemoveAt(contacts.Count - 1);
        contact.index = -1;
        contactsByPair.Remove(KeyOf(contact.ShapeA, contact.ShapeB));
        contact.BodyA.contacts.Remove(contact);
        contact.BodyB.contacts.Remove(contact);
        if (endTouch && contact.IsTouching)
        {
            contact.IsTouching = false;
            ContactEnded?.Invoke(contact);
        }

        // Kept for a new pair: contacts come and go by the hundred while a pile lands. Nothing holds one past its
        // end: the lists of a step that may still name it are refilled before a new pair is made.
        spareContacts.Push(contact);
    }

    private void DestroyContactsOf(RigidShape shape)
    {
        var list = shape.Body.contacts;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i < list.Count && (list[i].ShapeA == shape || list[i].ShapeB == shape))
                DestroyContact(list[i], true);
        }
    }

    private void DestroyContactsBetween(RigidBody a, RigidBody b)
    {
        var list = a.contacts;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i < list.Count && list[i].Other(a) == b)
                DestroyContact(list[i], true);
        }
    }

    /// <summary>Two shapes whose boxes overlap.</summary>
    private readonly record struct Pair(long Key, RigidShape A, RigidShape B);

    private readonly struct ByKey : IComparer<Pair>
    {
        public int Compare(Pair x, Pair y) => x.Key.CompareTo(y.Key);
    }

    /// <summary>
    /// Collects the pairs of one moved shape: each pair once, on bodies of which one at least is dynamic.
    /// </summary>
    private readonly struct PairFinder(
        RigidWorld world, RigidShape shape, List<Pair> pairs, Dictionary<long, RigidContact> known)
        : ITreeVisitor<RigidShape>
    {
        [MethodImpl(HotCode.AtOnce)]
        public bool Visit(int proxy, RigidShape other)
        {
            if (other.Body == shape.Body || (other.moved && other.Id < shape.Id))
                return true;

            if (shape.Body.Kind != RigidKind.Dynamic && other.Body.Kind != RigidKind.Dynamic)
                return true;

            var (a, b) = shape.Id < other.Id ? (shape, other) : (other, shape);
            var key = KeyOf(a, b);
            if (!known.ContainsKey(key) && world.MayCollide(a, b))
                pairs.Add(new Pair(key, a, b));
            return true;
        }
    }
}
