/*
 * Clones a world of the bare library into a new one that can be stepped apart from the game. Of
 * clones the bodies, joins the clones with new joints, and then pairs original fixtures with
 * copied ones. Those pairs carry over what lies in the engine's colliders: layers and ignored
 * colliders. Copy for bodies sets the mass, centre and inertia again after cloning, in an order
 * that the library's setters depend on.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using Bare = nkast.Aether.Physics2D.Dynamics;
using BareVector = nkast.Aether.Physics2D.Common.Vector2;
using Category = nkast.Aether.Physics2D.Dynamics.Category;
using DistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using Joint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Tinkerfield.Bench.Play;

/// <summary>
/// The game's physics world as the bare library holds it, copied into a world of its own: the same bodies, shapes,
/// masses, speeds, joints and pairs that never touch, without the engine's hooks or mends around them.
/// </summary>
internal static class BareCopy
{
    public static Bare.World Of(Simulation simulation)
    {
        simulation.CatchUp();
        var world = new Bare.World(simulation.World.Gravity);
        var bodies = simulation.World.BodyList.ToDictionary(body => body, body => Copy(body, world));
        foreach (var joint in simulation.World.JointList)
            world.Add(Copy(joint, bodies[joint.BodyA], bodies[joint.BodyB]));

        // Layers become the library's categories; pairs that the game keeps apart, a filter.
        var fixtures = bodies.SelectMany(pair => pair.Key.FixtureList.Zip(pair.Value.FixtureList)).ToDictionary();
        // The pairs were matched by position, so this relies on the clone holding its fixtures in
        // the same order as the original.
        foreach (var (original, copy) in fixtures)
        {
            // Layer 3 becomes category 8, and the mask of ignored layers is inverted into the
            // categories that do collide.
            var layer = original.Collider().Owner.Layer;
            (copy.CollisionCategories, copy.CollidesWith) =
                ((Category)(1 << layer), (Category)~simulation.IgnoredLayers[layer]);
        }

        // A lookup, since one collider may own several fixtures, and a collider with none here
        // yields an empty group.
        var copiesOf = fixtures.ToLookup(pair => pair.Key.Collider(), pair => pair.Value);
        HashSet<(Bare.Fixture, Bare.Fixture)> apart =
        [
            .. fixtures.SelectMany(a => a.Key.Collider().Ignored.SelectMany(other => copiesOf[other])
                .Select(b => (a.Value, b))),
        ];
        if (apart.Count > 0)
            world.ContactManager.ContactFilter = (a, b) => !apart.Contains((a, b));

        return world;
    }

    private static Bare.Body Copy(Bare.Body body, Bare.World world)
    {
        // Brings the fixtures along with the body, so only a dynamic body's mass data needs more
        // work.
        var copy = body.DeepClone(world);
        if (body.BodyType != Bare.BodyType.Dynamic)
            return copy;

        // The library takes the inertia about the centre of mass while the centre is at the origin.
        var centre = body.LocalCenter;
        (copy.LocalCenter, copy.Mass) = (BareVector.Zero, body.Mass);
        // The library reports inertia about the body's origin. Taking off mass times the squared
        // distance moves it to the centre of mass: 1.5 with mass 2 and a centre 0.5 away gives 1.
        copy.Inertia = body.Inertia - body.Mass * centre.LengthSquared();
        // Put back only after the inertia, or the setter would subtract the same amount a second
        // time.
        copy.LocalCenter = centre;
        return copy;
    }

    private static Joint Copy(Joint joint, Bare.Body a, Bare.Body b)
    {
        // Made anew, because a joint is tied to its two bodies and these must be the clones. Local
        // anchors carry over unchanged, as the clones keep the same local axes.
        Joint copy = joint switch
        {
            RevoluteJoint hinge => new RevoluteJoint(a, b, hinge.LocalAnchorA, hinge.LocalAnchorB)
            {
                ReferenceAngle = hinge.ReferenceAngle,
                LimitEnabled = hinge.LimitEnabled,
                LowerLimit = hinge.LowerLimit,
                UpperLimit = hinge.UpperLimit,
                MotorEnabled = hinge.MotorEnabled,
                MotorSpeed = hinge.MotorSpeed,
                MaxMotorTorque = hinge.MaxMotorTorque,
            },
            WeldJoint weld => new WeldJoint(a, b, weld.LocalAnchorA, weld.LocalAnchorB)
            {
                ReferenceAngle = weld.ReferenceAngle,
                FrequencyHz = weld.FrequencyHz,
                DampingRatio = weld.DampingRatio,
            },
            DistanceJoint distance => new DistanceJoint(a, b, distance.LocalAnchorA, distance.LocalAnchorB)
            {
                Length = distance.Length,
                Frequency = distance.Frequency,
                DampingRatio = distance.DampingRatio,
            },
            RopeJoint rope => new RopeJoint(a, b, rope.LocalAnchorA, rope.LocalAnchorB) { MaxLength = rope.MaxLength },
            _ => throw new NotSupportedException(
                $"A {joint.GetType().Name} has no copy here; the scenes measured use none."),
        };
        (copy.CollideConnected, copy.Enabled) = (joint.CollideConnected, joint.Enabled);
        return copy;
    }
}
