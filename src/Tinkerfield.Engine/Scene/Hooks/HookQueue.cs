using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>The behaviours that receive one hook, in hook order. Those added during a run wait for the next.</summary>
internal sealed class HookQueue(Action<Behaviour> hook)
{
    private readonly List<Place> places = [];
    private bool isSorted = true;

    public bool IsEmpty => places.Count == 0;

    public void Add(Behaviour behaviour)
    {
        var place = new Place(behaviour, behaviour.Profile.Order, behaviour.Ticket);
        isSorted &= places.Count == 0 || places[^1].CompareTo(place) <= 0;
        places.Add(place);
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
        if (!isSorted)
            places.Sort();
        isSorted = true;

        var count = places.Count;
        for (var i = 0; i < count; i++)
        {
            if (!places[i].IsVoid)
                places[i].Behaviour.Run(hook);
        }

        return count;
    }

    private readonly record struct Place(Behaviour Behaviour, int Order, long Ticket) : IComparable<Place>
    {
        public bool IsVoid => Behaviour.Ticket != Ticket;

        public int CompareTo(Place other) => (Order, Ticket).CompareTo((other.Order, other.Ticket));
    }
}
