using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's contacts, and the callbacks by which it reports them.
internal sealed partial class ContactTracker
{
    public ContactTracker(SolverWorld world)
    {
        world.ContactBegan = Touch;
        world.ContactEnded = Untouch;
        world.EditContact = Adjust;
    }

    /// <summary>Counts the points at which a collider is touched, and lists them if given a list.</summary>
    public static int ListPoints(Collider collider, List<Contact>? found)
    {
        Span<Vector2> spots = stackalloc Vector2[16];
        var count = 0;
        var contacts = collider.Rig!.Solver.Contacts;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var isFirst = ColliderA(contact) == collider;
            if (!contact.IsTouching || !contact.Enabled || (!isFirst && ColliderB(contact) != collider))
                continue;

            var earlier = count;
            for (var point = 0; point < contact.Manifold.PointCount; point++)
            {
                if (Touches(contact, point))
                    Note(isFirst ? Describe(contact, point) : Describe(contact, point).Reversed, spots, earlier,
                        ref count, found);
            }
        }

        return count;
    }

    private static Contact Describe(SolverContact contact, int index)
    {
        var point = contact.Manifold.Points[index].Point;
        var velocity = contact.BodyB.VelocityAt(point) - contact.BodyA.VelocityAt(point);
        return new Contact(ColliderA(contact), ColliderB(contact), point, -contact.Manifold.Normal, velocity);
    }

    /// <summary>
    /// A contact as it begins, with the speed at which the two met: the solver has often stopped them already, from
    /// the last step in which it found them close and still apart.
    /// </summary>
    private static Contact DescribeBeginning(SolverContact contact) =>
        Describe(contact, FirstPoint(contact)) with { RelativeVelocity = contact.ApproachVelocity };

    /// <summary>Points further apart than touching are only the solver's look ahead.</summary>
    private static bool Touches(SolverContact contact, int index) =>
        contact.Manifold.Points[index].Separation <= RigidContact.TouchingDistance;

    private static int FirstPoint(SolverContact contact)
    {
        for (var i = 0; i < contact.Manifold.PointCount; i++)
        {
            if (Touches(contact, i))
                return i;
        }

        return 0;
    }

    private static Collider ColliderA(SolverContact contact) => contact.ShapeA.Collider();

    private static Collider ColliderB(SolverContact contact) => contact.ShapeB.Collider();

    private static long KeyOf(SolverContact contact) => PairKeys.Of(ColliderA(contact), ColliderB(contact));
}
