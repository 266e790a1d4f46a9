using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// The behaviours that receive one hook, in hook order. Those added during a run wait for the next. A frame hook's
/// queue lets a behaviour that skips frames leave, and take its old place again when it stops.
/// </summary>
internal sealed class HookQueue
{
    private readonly Action<Behaviour> hook;

    /// <summary>The frame hook that this queue runs, which behaviours may skip; none for the others.</summary>
    private readonly HookSet frameHook;

    /// <summary>In hook order.</summary>
    private readonly List<Place> places = [];

    /// <summary>
    /// Those added since the last run, in the order they came. They join <see cref="places"/> as a run begins, merged
    /// in, so that a scene of thousands that gains a behaviour of an early order in a frame is not sorted whole.
    /// </summary>
    private readonly List<Place> arrivals = [];

    private bool arrivalsInOrder = true;

    public HookQueue(Action<Behaviour> hook, HookSet frameHook = HookSet.None)
    {
        (this.hook, this.frameHook) = (hook, frameHook);
    }

    public bool IsEmpty => places.Count == 0 && arrivals.Count == 0;

    public void Add(Behaviour behaviour)
    {
        var place = new Place(behaviour, behaviour.Profile.Order, behaviour.Ticket);
        arrivalsInOrder &= arrivals.Count == 0 || arrivals[^1].CompareTo(place) <= 0;
        arrivals.Add(place);
    }

    /// <summary>Adds a behaviour that has this frame hook and no place in the queue yet.</summary>
    public void Rejoin(Behaviour behaviour)
    {
        if (!behaviour.Profile.Has(frameHook) || (behaviour.Listed & frameHook) != 0)
            return;

        behaviour.Listed |= frameHook;
        Add(behaviour);
    }

    [MethodImpl(HotCode.AtOnce)]
    public void Run()
    {
        RunPlaces();

        // Those that leave drop out where they stand, and the rest keep their order.
        var all = CollectionsMarshal.AsSpan(places);
        var kept = 0;
        foreach (var place in all)
        {
            if (frameHook == HookSet.None ? !place.IsVoid : !Leaves(place))
                all[kept++] = place;
        }

        CollectionsMarshal.SetCount(places, kept);
    }

    /// <summary>Runs the hook for those waiting now, who then leave the queue.</summary>
    public void RunOnce() => places.RemoveRange(0, RunPlaces());

    [MethodImpl(HotCode.AtOnce)]
    private int RunPlaces()
    {
        TakeArrivals();
        var count = places.Count;
        for (var i = 0; i < count; i++)
        {
            if (!places[i].IsVoid && !(frameHook != HookSet.None && places[i].Behaviour.SkipsFrames))
                places[i].Behaviour.Run(hook);
        }

        return count;
    }

    private void TakeArrivals()
    {
        if (arrivals.Count == 0)
            return;

        if (!arrivalsInOrder)
            arrivals.Sort();
        arrivalsInOrder = true;

        // Merged from the back, so that each place moves once.
        var (kept, added) = (places.Count, arrivals.Count);
        CollectionsMarshal.SetCount(places, kept + added);
        var all = CollectionsMarshal.AsSpan(places);
        var come = CollectionsMarshal.AsSpan(arrivals);
        for (int i = kept - 1, j = added - 1, k = kept + added - 1; j >= 0; k--)
            all[k] = i >= 0 && all[i].CompareTo(come[j]) > 0 ? all[i--] : come[j--];

        arrivals.Clear();
    }

    /// <summary>Whether a place goes: a skipping behaviour's goes, and it is no longer listed here.</summary>
    private bool Leaves(Place place)
    {
        if (place.IsVoid)
            return true;
        if (!place.Behaviour.SkipsFrames)
            return false;

        place.Behaviour.Listed &= ~frameHook;
        return true;
    }

    private readonly record struct Place(Behaviour Behaviour, int Order, long Ticket) : IComparable<Place>
    {
        public bool IsVoid => Behaviour.Ticket != Ticket;

        public int CompareTo(Place other) => (Order, Ticket).CompareTo((other.Order, other.Ticket));
    }
}
