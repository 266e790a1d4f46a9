using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Finds and reports the overlaps of triggers, whatever the kinds of their bodies. Only colliders that have moved or
/// changed are tested, so a still scene costs no geometry.
/// </summary>
internal sealed class OverlapTracker(Simulation simulation)
{
    private readonly List<Pair> pairs = [];
    private readonly HashSet<long> keys = new(new PairKeys());
    private readonly List<Collider> stirred = [];
    private readonly List<Collider> nearby = [];

    private enum Phase
    {
        Begun,

        /// <summary>Passed through within one step: begins now, ends after the next.</summary>
        Crossed,
        Staying,
        Ended,

        /// <summary>No longer a pair that can overlap, which is not reported.</summary>
        Dropped,
    }

    public void Reconsider(Collider collider) => stirred.Add(collider);

    public bool AreOverlapping(Collider a, Collider b) => keys.Contains(PairKeys.Of(a, b));

    [MethodImpl(HotCode.AtOnce)]
    public void Update()
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
            pair.Phase =
                pair.Phase == Phase.Crossed || pair.A.IsStirred || pair.B.IsStirred ? Review(pair) : Phase.Staying;

        // A solid can only overlap a trigger: while there is none, the solids that moved have nothing to look for.
        var known = pairs.Count;
        var anyTriggers = !simulation.Triggers.IsEmpty;
        foreach (var collider in stirred)
        {
            if (collider.Rig is not null && (anyTriggers || collider.IsTrigger))
                FindPartners(collider);
        }

        if (pairs.Count > known)
            pairs.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        foreach (var collider in stirred)
            collider.Settle();

        stirred.Clear();
    }

    /// <summary>
    /// Reports ends first, so that what has moved from one thing to another is free to take up the new one.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public void Deliver()
    {
        foreach (var pair in pairs)
        {
            if (pair.Phase >= Phase.Ended)
                keys.Remove(pair.Key);

            if (pair.Phase == Phase.Ended)
                Raise(pair, HookSet.OnOverlapEnd, static (to, other) => ((Behaviour)to).OnOverlapEnd(other));
        }

        pairs.RemoveAll(static pair => pair.Phase >= Phase.Ended);
        foreach (var pair in pairs)
        {
            if (pair.Phase != Phase.Staying && pair.IsLive)
                Raise(pair, HookSet.OnOverlapBegin, static (to, other) => ((Behaviour)to).OnOverlapBegin(other));

            if (pair.Phase != Phase.Crossed && pair.IsLive)
                Raise(pair, HookSet.OnOverlapStay, static (to, other) => ((Behaviour)to).OnOverlapStay(other));
        }
    }

    /// <summary>Lets each field effector act on what overlapped its area after the last step.</summary>
    public void ApplyFields()
    {
        foreach (var pair in pairs)
        {
            (pair.A.Effector as FieldEffector).OrNone()?.ActOn(pair.A, pair.B);
            (pair.B.Effector as FieldEffector).OrNone()?.ActOn(pair.B, pair.A);
        }
    }

    private static void Raise(in Pair pair, HookSet hook, Action<Component, Collider> call)
    {
        PhysicsHooks.Raise(pair.A.Owner, hook, pair.B, call);
        PhysicsHooks.Raise(pair.B.Owner, hook, pair.A, call);
    }

    private Phase Review(in Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        var isRestarted = a.IsRestarted || b.IsRestarted;
        if (a.Rig is null || b.Rig is null)
            return isRestarted && a.Exists() && b.Exists() ? Phase.Dropped : Phase.Ended;

        if (!CanOverlap(a, b))
            return Phase.Dropped;

        if (!a.Reach.Grown(Piece.Tolerance).Overlaps(b.Reach) || !a.Meets(b, alongTravel: false))
            return Phase.Ended;

        return isRestarted ? Phase.Begun : Phase.Staying;
    }

    private bool CanOverlap(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Rig != b.Rig && simulation.MayTouch(a, b) && !a.Rig!.IsJoinedTo(b.Rig!);

    [MethodImpl(HotCode.AtOnce)]
    private void FindPartners(Collider collider)
    {
        var area = ColliderIndex.Swept(collider).Grown(Piece.Tolerance);
        nearby.Clear();
        simulation.Triggers.Collect(area, nearby);
        if (collider.IsTrigger)
            simulation.Solids.Collect(area, nearby);

        foreach (var other in nearby)
        {
            // When both are stirred, the younger one looks after the pair.
            if ((other.IsStirred && other.Id >= collider.Id) || !area.Overlaps(ColliderIndex.Swept(other)))
                continue;

            if (!AreOverlapping(collider, other) && CanOverlap(collider, other))
                Test(other.Id < collider.Id ? new Pair(other, collider) : new Pair(collider, other));
        }
    }

    private void Test(Pair pair)
    {
        if (!pair.A.Meets(pair.B, alongTravel: false))
        {
            if (pair.A.Travel == pair.B.Travel || !pair.A.Meets(pair.B, alongTravel: true))
                return;

            pair.Phase = Phase.Crossed;
        }

        pairs.Add(pair);
        keys.Add(pair.Key);
    }

    private record struct Pair(Collider A, Collider B)
    {
        public long Key { get; } = PairKeys.Of(A, B);

        public Phase Phase { get; set; } = Phase.Begun;

        /// <summary>False once an earlier hook has switched off or destroyed either side.</summary>
        public readonly bool IsLive => A.IsActive && B.IsActive;
    }
}
