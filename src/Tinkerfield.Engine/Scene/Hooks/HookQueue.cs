using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>The behaviours that receive one hook, in hook order. Those added during a run wait for the next.</summary>
internal sealed class HookQueue(Action<Behaviour> hook)
{
    /// <summary>In hook order.</summary>
    private readonly List<Place> places = [];

    /// <summary>
    /// Those added since the last run, in the order they came. They join <see cref="places"/> as a run begins, merged
    /// in, so that a scene of thousands that gains a behaviour of an early order in a frame is not sorted whole.
    /// </summary>
    private readonly List<Place> arrivals = [];

    private bool arrivalsInOrder = true;

    public bool IsEmpty => places.Count == 0 && arrivals.Count == 0;

    public void Add(Behaviour behaviour)
    {
        var place = new Place(behaviour, behaviour.Profile.Order, behaviour.Ticket);
        arrivalsInOrder &= arrivals.Count == 0 || arrivals[^1].CompareTo(place) <= 0;
        arrivals.Add(place);
    }

    public void Run()
    {
        RunPlaces();
        places.RemoveAll(static place => place.IsVoid);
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
            if (!places[i].IsVoid)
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

    private readonly record struct Place(Behaviour Behaviour, int Order, long Ticket) : IComparable<Place>
    {
        public bool IsVoid => Behaviour.Ticket != Ticket;

        public int CompareTo(Place other) => (Order, Ticket).CompareTo((other.Order, other.Ticket));
    }
}
