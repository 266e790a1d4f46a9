using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Keeps bodies without continuous collision from passing through the ground. A shape is pushed out on whichever side
/// its centre is, so it is enough to stop the centre short of anything immovable that it crossed in a sub-step.
/// </summary>
internal static class TunnelGuard
{
    private const float Clearance = 0.02f;

    public static void Check(SolverBody body, Vector2 travel)
    {
        var reached = 1f;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (!edge.Other.IsDynamic())
                reached = Math.Min(reached, Crossing(body, edge.Contact, travel));
        }

        if (reached >= 1)
            return;

        var back = Math.Min(1, 1 - reached + Clearance / travel.Length());
        var position = body.Position - (travel * back).ToSolver();
        body.SetTransformIgnoreContacts(ref position, body.Rotation);
    }

    /// <summary>The share of the travel after which the shape's centre entered the obstacle; 1 if it did not.</summary>
    private static float Crossing(SolverBody body, SolverContact contact, Vector2 travel)
    {
        var (own, obstacle) = contact.FixtureA.Body == body
            ? (contact.FixtureA, contact.FixtureB)
            : (contact.FixtureB, contact.FixtureA);
        if (own.Shape is EdgeShape || obstacle.Collider().Effector is PlatformEffector)
            return 1;

        var centre =
            body.GetWorldPoint(own.Shape is CircleShape circle ? circle.Position : own.Shape.MassData.Centroid);
        var ray = new RayCastInput { Point1 = centre - travel.ToSolver(), Point2 = centre, MaxFraction = 1 };
        return obstacle.RayCast(out var hit, ref ray, 0) ? hit.Fraction : 1;
    }
}
