using nkast.Aether.Physics2D.Dynamics;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Answers the broad phase's question whether two overlapping pieces already have a contact from a table, before
/// the library asks it. The library walks the whole contact list of one body for every overlapping pair, every
/// step; where shapes of a few hundred pieces lie over one another, as gears and a drawn frame round them, that is
/// tens of thousands of pairs times as many contacts, and a single step takes minutes. Pairs that the library
/// would turn away before making a contact are turned away here as well, so that they cost no walk either.
/// </summary>
internal sealed class KnownPairs
{
    private readonly ContactManager manager;
    private readonly nkast.Aether.Physics2D.Collision.BroadphaseDelegate addPair;
    private readonly Dictionary<long, Pair> contacts = new(new PairKeys());

    public KnownPairs(SolverWorld world)
    {
        manager = world.ContactManager;
        addPair = manager.OnBroadphaseCollision;
        manager.OnBroadphaseCollision = Add;
    }

    private void Add(int proxyA, int proxyB)
    {
        var (one, other) = (manager.BroadPhase.GetProxy(proxyA), manager.BroadPhase.GetProxy(proxyB));
        var (bodyA, bodyB) = (one.Fixture.Body, other.Fixture.Body);
        if (bodyA == bodyB || (bodyA.BodyType != SolverBodyType.Dynamic && bodyB.BodyType != SolverBodyType.Dynamic))
            return;

        var key = (long)Math.Min(proxyA, proxyB) << 32 | (uint)Math.Max(proxyA, proxyB);
        if (contacts.TryGetValue(key, out var known) && known.IsAlive
            && known.Joins(one.Fixture, one.ChildIndex, other.Fixture, other.ChildIndex))
        {
            return;
        }

        if (manager.ContactFilter?.Invoke(one.Fixture, other.Fixture) == false)
            return;

        var count = manager.ContactCount;
        addPair(proxyA, proxyB);
        if (manager.ContactCount == count)
            return;

        // A new contact goes in at the head of the world's list.
        if (contacts.Count > 2 * count + 1024)
            Forget();
        var made = manager.ContactList.Next;
        contacts[key] = new Pair(made, made.FixtureA, made.ChildIndexA, made.FixtureB, made.ChildIndexB);
    }

    /// <summary>Drops the contacts that the library has ended since, which would otherwise pile up.</summary>
    private void Forget()
    {
        foreach (var (key, contact) in contacts)
        {
            if (!contact.IsAlive)
                contacts.Remove(key);
        }
    }

    /// <summary>A contact and the two pieces it was made for, since the library hands ended contacts on.</summary>
    private readonly record struct Pair(SolverContact Contact, Fixture A, int ChildA, Fixture B, int ChildB)
    {
        /// <summary>Whether the contact is still in the world, between the pieces it was made for.</summary>
        public bool IsAlive => Contact.Prev is not null && Joins(Contact.FixtureA, Contact.ChildIndexA,
            Contact.FixtureB, Contact.ChildIndexB);

        public bool Joins(Fixture a, int childA, Fixture b, int childB) =>
            (A == a && ChildA == childA && B == b && ChildB == childB)
            || (A == b && ChildA == childB && B == a && ChildB == childA);
    }
}
