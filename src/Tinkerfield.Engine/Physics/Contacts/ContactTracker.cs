using nkast.Aether.Physics2D.Collision;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Merges the solver's contacts between pieces into one for each pair of colliders, and reports them.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, Pair> pairs = new(new PairKeys());
    private readonly Stack<Pair> spare = [];
    private List<Pair> changed = [];
    private List<Pair> delivering = [];

    public ContactTracker(SolverWorld world)
    {
        world.ContactManager.BeginContact = Begin;
        world.ContactManager.EndContact = End;
        world.ContactManager.PreSolve = BeforeSolving;
    }

    /// <summary>
    /// The number of active effectors that change contacts; without any, contacts need not be looked at.
    /// </summary>
    public int ContactEffectors { get; set; }

    /// <summary>Counts the points at which a collider is touched, and lists them if given a list.</summary>
    public static int ListPoints(Collider collider, List<Contact>? found)
    {
        // Where two pieces of one collider meet, both touch at the same spot, which counts once.
        const float SameSpot = 0.1f;
        Span<Vector2> spots = stackalloc Vector2[16];
        var count = 0;
        for (var edge = collider.Rig!.Solver.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            var isFirst = contact.FixtureA.Collider() == collider;
            if (!contact.IsTouching || !contact.Enabled || (!isFirst && contact.FixtureB.Collider() != collider))
                continue;

            var earlier = spots[..Math.Min(count, spots.Length)];
            for (var i = 0; i < contact.Manifold.PointCount; i++)
            {
                var touch = isFirst ? Describe(contact, i) : Describe(contact, i).Reversed;
                if (IsAmong(earlier, touch.Point))
                    continue;
                if (count < spots.Length)
                    spots[count] = touch.Point;
                count++;
                found?.Add(touch);
            }
        }

        return count;

        static bool IsAmong(ReadOnlySpan<Vector2> spots, Vector2 point)
        {
            foreach (var spot in spots)
            {
                if (Vector2.Distance(spot, point) < SameSpot)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Gives a contact the plain friction and bounce of its two materials.</summary>
    public static void ResetSurface(SolverContact contact)
    {
        contact.ResetFriction();
        contact.ResetRestitution();
        contact.TangentSpeed = 0;
    }

    public bool AreTouching(Collider a, Collider b) =>
        pairs.GetValueOrDefault(PairKeys.Of(a, b)) is { IsReported: true };

    /// <summary>Whether one collider is on its way through another that is a one-way platform.</summary>
    public bool IsPassing(Collider a, Collider b) => pairs.GetValueOrDefault(PairKeys.Of(a, b)) is { IsPassing: true };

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

    private static Contact Describe(SolverContact contact, int index)
    {
        contact.GetWorldManifold(out var normal, out var points);
        var (a, b, point) = (contact.FixtureA, contact.FixtureB, points[index]);
        var velocity = b.Body.GetLinearVelocityFromWorldPoint(point) - a.Body.GetLinearVelocityFromWorldPoint(point);
        return new Contact(a.Collider(), b.Collider(), point.ToEngine(), -normal.ToEngine(), velocity.ToEngine());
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

    private static long KeyOf(SolverContact contact) =>
        PairKeys.Of(contact.FixtureA.Collider(), contact.FixtureB.Collider());

    private void Close(Pair pair)
    {
        pairs.Remove(PairKeys.Of(pair.First.Own, pair.First.Other));
        if (pair.IsReported)
            Raise(pair.First, HookSet.OnContactEnd, static (to, contact) => ((Behaviour)to).OnContactEnd(contact));

        (pair.First, pair.IsReported, pair.IsPassing) = (default, false, false);
        spare.Push(pair);
    }

    private bool Begin(SolverContact contact)
    {
        var key = KeyOf(contact);
        if (!pairs.TryGetValue(key, out var pair))
        {
            pairs[key] = pair = spare.TryPop(out var used) ? used : new Pair();
            pair.First = Describe(contact, 0);
            pair.IsPassing = ContactEffectors > 0 && (LetsThrough(pair.First) || LetsThrough(pair.First.Reversed));
            MarkChanged(pair);
        }

        pair.Touches++;
        return true;
    }

    private bool LetsThrough(in Contact contact) =>
        contact.Own.Effector is PlatformEffector platform && platform.LetsThrough(contact, this);

    private void End(SolverContact contact)
    {
        var pair = pairs[KeyOf(contact)];
        if (--pair.Touches == 0)
            MarkChanged(pair);
    }

    private void MarkChanged(Pair pair)
    {
        if (!pair.IsChanged)
            changed.Add(pair);

        pair.IsChanged = true;
    }

    private void BeforeSolving(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching && ThickEdges.TryTouch(contact, ref previous))
            Begin(contact);

        if (ContactEffectors == 0 || !contact.IsTouching)
            return;

        var (a, b) = (contact.FixtureA.Collider(), contact.FixtureB.Collider());
        if (a.Effector is not ContactEffector && b.Effector is not ContactEffector)
            return;

        ResetSurface(contact);
        contact.Enabled = !IsPassing(a, b);
        var touch = Describe(contact, 0);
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
