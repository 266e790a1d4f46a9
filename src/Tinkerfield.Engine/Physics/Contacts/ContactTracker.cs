using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Merges the solver's contacts between pieces into one for each pair of colliders, and reports them.
/// </summary>
internal sealed partial class ContactTracker
{
    /// <summary>Where two pieces of one collider meet, both touch at the same spot, which counts once.</summary>
    private const float SameSpot = 0.1f;

    private readonly Dictionary<long, Pair> pairs = new(new PairKeys());
    private readonly Stack<Pair> spare = [];
    private List<Pair> changed = [];
    private List<Pair> delivering = [];

    /// <summary>
    /// The number of active effectors that change contacts; without any, contacts need not be looked at.
    /// </summary>
    public int ContactEffectors { get; set; }

    public bool AreTouching(Collider a, Collider b) =>
        pairs.GetValueOrDefault(PairKeys.Of(a, b)) is { IsReported: true };

    /// <summary>Whether one collider is on its way through another that is a one-way platform.</summary>
    public bool IsPassing(Collider a, Collider b) => pairs.GetValueOrDefault(PairKeys.Of(a, b)) is { IsPassing: true };

    [MethodImpl(HotCode.AtOnce)]
    public void Deliver()
    {
        // Hooks may end contacts; those are reported after the next step.
        (changed, delivering) = (delivering, changed);
        foreach (var pair in delivering)
        {
            pair.IsChanged = false;
            if (!pair.IsReported && !pair.IsPassing)
            {
                pair.IsReported = true;
                Raise(pair.First, HookSet.OnContactBegin, static (to, contact) =>
                    ((Behaviour)to).OnContactBegin(contact));
            }

            if (pair.Touches == 0 && !pair.IsChanged)
                Close(pair);
        }

        delivering.Clear();
    }

    /// <summary>
    /// Counts a point at which a collider is touched, unless one of the earlier contacts' points is there too, and
    /// lists it if given a list.
    /// </summary>
    private static void Note(in Contact touch, Span<Vector2> spots, int earlier, ref int count, List<Contact>? found)
    {
        foreach (var spot in spots[..Math.Min(earlier, spots.Length)])
        {
            if (Vector2.Distance(spot, touch.Point) < SameSpot)
                return;
        }

        if (count < spots.Length)
            spots[count] = touch.Point;

        count++;
        found?.Add(touch);
    }

    private static void Raise(in Contact contact, HookSet hook, Action<Component, Contact> call)
    {
        PhysicsHooks.Raise(Listener(contact.Own), hook, contact, call);
        PhysicsHooks.Raise(Listener(contact.Other), hook, contact.Reversed, call);
    }

    /// <summary>A collider's own object, unless that is a bare extra shape of a body higher up.</summary>
    private static SceneObject Listener(Collider collider) =>
        collider.Rig is { } rig && rig.Transform != collider.Transform && !collider.Has<Behaviour>()
            ? rig.Transform.Owner
            : collider.Owner;

    [MethodImpl(HotCode.AtOnce)]
    private void Close(Pair pair)
    {
        pairs.Remove(PairKeys.Of(pair.First.Own, pair.First.Other));
        if (pair.IsReported)
            Raise(pair.First, HookSet.OnContactEnd, static (to, contact) => ((Behaviour)to).OnContactEnd(contact));

        (pair.First, pair.IsReported, pair.IsPassing) = (default, false, false);
        spare.Push(pair);
    }

    /// <summary>One of the solver's contacts between the two colliders has begun to touch.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void Touch(SolverContact contact)
    {
        var key = KeyOf(contact);
        if (!pairs.TryGetValue(key, out var pair))
        {
            pairs[key] = pair = spare.TryPop(out var used) ? used : new Pair();
            pair.First = DescribeBeginning(contact);
            pair.IsPassing = ContactEffectors > 0 && LetsThroughEitherWay(pair.First);
            MarkChanged(pair);
        }

        pair.Touches++;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Untouch(SolverContact contact)
    {
        var pair = pairs[KeyOf(contact)];
        if (--pair.Touches == 0)
            MarkChanged(pair);
    }

    private bool LetsThroughEitherWay(in Contact contact) => LetsThrough(contact) || LetsThrough(contact.Reversed);

    private bool LetsThrough(in Contact contact) =>
        contact.Own.Effector is PlatformEffector platform && platform.LetsThrough(contact, this);

    private void MarkChanged(Pair pair)
    {
        if (!pair.IsChanged)
            changed.Add(pair);

        pair.IsChanged = true;
    }

    private static bool IsAdjusted(SolverContact contact) =>
        ColliderA(contact).Effector is ContactEffector || ColliderB(contact).Effector is ContactEffector;

    /// <summary>
    /// Lets the contact effectors of the two colliders change a touching contact before it is solved.
    /// </summary>
    private void Adjust(SolverContact contact)
    {
        var (a, b) = (ColliderA(contact), ColliderB(contact));
        var touch = Describe(contact, FirstPoint(contact));

        // A contact may be solved before it touches, and then the platform decides as it would at the touch.
        contact.Enabled = pairs.TryGetValue(KeyOf(contact), out var pair)
            ? !pair.IsPassing
            : !LetsThroughEitherWay(touch);
        (a.Effector as ContactEffector).OrNone()?.Adjust(contact, touch);
        (b.Effector as ContactEffector).OrNone()?.Adjust(contact, touch.Reversed);
    }

    private sealed class Pair
    {
        public Contact First;

        /// <summary>How many of the solver's contacts between the two are touching.</summary>
        public int Touches;
        public bool IsReported;
        public bool IsPassing;
        public bool IsChanged;
    }
}
