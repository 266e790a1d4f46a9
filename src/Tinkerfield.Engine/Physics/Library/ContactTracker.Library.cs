using nkast.Aether.Physics2D.Collision;

namespace Tinkerfield.Engine.Physics;

// The library's contacts, and the callbacks by which it reports them.
internal sealed partial class ContactTracker
{
    public ContactTracker(SolverWorld world)
    {
        world.ContactManager.BeginContact = Begin;
        world.ContactManager.EndContact = Untouch;
        world.ContactManager.PreSolve = BeforeSolving;
    }

    /// <summary>Counts the points at which a collider is touched, and lists them if given a list.</summary>
    public static int ListPoints(Collider collider, List<Contact>? found)
    {
        Span<Vector2> spots = stackalloc Vector2[16];
        var count = 0;
        for (var edge = collider.Rig!.Solver.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            var isFirst = contact.FixtureA.Collider() == collider;
            if (!contact.IsTouching || !contact.Enabled || (!isFirst && contact.FixtureB.Collider() != collider))
                continue;

            var earlier = count;
            for (var i = 0; i < contact.Manifold.PointCount; i++)
                Note(isFirst ? Describe(contact, i) : Describe(contact, i).Reversed, spots, earlier, ref count, found);
        }

        return count;
    }

    /// <summary>Gives a contact the plain friction and bounce of its two materials.</summary>
    public static void ResetSurface(SolverContact contact)
    {
        contact.ResetFriction();
        contact.ResetRestitution();
        contact.TangentSpeed = 0;
    }

    private static Contact Describe(SolverContact contact, int index)
    {
        contact.GetWorldManifold(out var normal, out var points);
        var (a, b, point) = (contact.FixtureA, contact.FixtureB, points[index]);
        var velocity = b.Body.GetLinearVelocityFromWorldPoint(point) - a.Body.GetLinearVelocityFromWorldPoint(point);
        return new Contact(a.Collider(), b.Collider(), point.ToEngine(), -normal.ToEngine(), velocity.ToEngine());
    }

    /// <summary>A contact as it begins, which is the first step in which the two touch.</summary>
    private static Contact DescribeBeginning(SolverContact contact) => Describe(contact, 0);

    /// <summary>All of a touching contact's points touch.</summary>
    private static int FirstPoint(SolverContact contact) => 0;

    private static Collider ColliderA(SolverContact contact) => contact.FixtureA.Collider();

    private static Collider ColliderB(SolverContact contact) => contact.FixtureB.Collider();

    private static long KeyOf(SolverContact contact) => PairKeys.Of(ColliderA(contact), ColliderB(contact));

    private bool Begin(SolverContact contact)
    {
        Touch(contact);
        return true;
    }

    private void BeforeSolving(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching && ThickEdges.TryTouch(contact, ref previous))
            Touch(contact);

        if (ContactEffectors == 0 || !contact.IsTouching || !IsAdjusted(contact))
            return;

        ResetSurface(contact);
        Adjust(contact);
    }
}
