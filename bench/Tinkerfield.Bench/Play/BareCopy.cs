/*
 * Builds a separate world of the bare library from the engine's solver as it stands at the call;
 * later changes to the game don't reach it. Of copies the bodies first, and each body's shapes go
 * through Pieces, which may turn one shape into several fixtures. The dictionary fixturesOf,
 * filled along the way, then lets Of give layers and ignored pairs to the fixtures of each
 * collider. Joints come after the bodies, because each needs the copies of both its ends.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Tinkerfield.Engine.Physics.Collision;
using Tinkerfield.Engine.Physics.Dynamics;
using Bare = nkast.Aether.Physics2D.Dynamics;
using BareVector = nkast.Aether.Physics2D.Common.Vector2;
using Category = nkast.Aether.Physics2D.Dynamics.Category;
using DistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using Joint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tinkerfield.Bench.Play;

/// <summary>
/// The game's physics world as the bare library would hold it, copied from the engine's own solver into a world of
/// the library's: the same bodies, shapes, masses, speeds, joints and pairs that never touch, in the library's shapes
/// as the engine gave them to it before it had a solver of its own.
/// </summary>
internal static class BareCopy
{
    /// <summary>The radius that the library gives polygons and edges.</summary>
    private const float Skin = 0.01f;

    public static Bare.World Of(Simulation simulation)
    {
        simulation.CatchUp();
        var world = new Bare.World(ToBare(simulation.Gravity));
        var fixturesOf = new Dictionary<RigidShape, List<Bare.Fixture>>();
        // ToDictionary runs Copy for each body at once, so fixturesOf is complete before the
        // layers and pairs below read it.
        var bodies = simulation.World.Bodies.ToDictionary(body => body, body => Copy(body, world, fixturesOf));
        // An empty static body stands for the ground, so that a joint fixed to it finds an entry
        // in the dictionary.
        bodies[simulation.Ground] = world.CreateBody();
        foreach (var joint in simulation.World.Joints)
            world.Add(Copy(joint, bodies[joint.BodyA], bodies[joint.BodyB]));

        // Layers become the library's categories; pairs that the game keeps apart, a filter.
        var copies = fixturesOf.SelectMany(pair => pair.Value.Select(fixture => (pair.Key.Collider(), fixture)))
            .ToLookup(pair => pair.Item1, pair => pair.fixture);
        foreach (var fixtures in copies)
        {
            // The layer number becomes one bit: layer 3 gives category 8. The ignored layers are a
            // mask of such bits, inverted because the library wants those that do collide.
            var layer = fixtures.Key.Owner.Layer;
            foreach (var fixture in fixtures)
                (fixture.CollisionCategories, fixture.CollidesWith) =
                    ((Category)(1 << layer), (Category)~simulation.IgnoredLayers[layer]);
        }

        // Pairs each fixture of a collider with each fixture of the colliders it ignores: a
        // capsule's three against a box's one make three entries. A collider without copies gives
        // an empty group in the lookup, not an error.
        HashSet<(Bare.Fixture, Bare.Fixture)> apart =
        [
            .. copies.SelectMany(own => own.Key.Ignored.SelectMany(other => copies[other])
                .SelectMany(theirs => own.Select(mine => (mine, theirs)))),
        ];
        // Without such pairs no filter is set, which spares the library a call and a set lookup.
        if (apart.Count > 0)
            world.ContactManager.ContactFilter = (a, b) => !apart.Contains((a, b));

        return world;
    }

    private static Bare.Body Copy(
        RigidBody body, Bare.World world, Dictionary<RigidShape, List<Bare.Fixture>> fixturesOf)
    {
        var type = body.Kind switch
        {
            RigidKind.Dynamic => Bare.BodyType.Dynamic,
            RigidKind.Kinematic => Bare.BodyType.Kinematic,
            _ => Bare.BodyType.Static,
        };
        var copy = world.CreateBody(ToBare(body.Position), body.Angle, type);
        (copy.LinearVelocity, copy.AngularVelocity) = (ToBare(body.LinearVelocity), body.AngularVelocity);
        (copy.LinearDamping, copy.AngularDamping) = (body.LinearDamping, body.AngularDamping);
        (copy.IsBullet, copy.IgnoreCCD, copy.SleepingAllowed) = (body.IsBullet, !body.IsBullet, body.SleepAllowed);
        copy.IgnoreGravity = body.GravityScale != 1;
        foreach (var shape in body.Shapes)
        {
            // Kept under the engine's shape, since a capsule gives three fixtures and they must
            // all get its friction, layer and ignored pairs.
            fixturesOf[shape] = [.. Pieces(shape.Geometry).Select(copy.CreateFixture)];
            foreach (var fixture in fixturesOf[shape])
                (fixture.Friction, fixture.Restitution) = (shape.Friction, shape.Restitution);
        }

        // The shapes carry no density, so a dynamic body's mass has to be set by hand; the library
        // gives other kinds no use for one.
        if (body.Kind == RigidKind.Dynamic)
        {
            // Goes before the mass, because changing it makes the library work the mass out again
            // from the fixtures.
            copy.FixedRotation = (body.Locks & MotionLocks.Rotation) != 0;
            (copy.LocalCenter, copy.Mass, copy.Inertia) = (BareVector.Zero, body.Mass, body.Inertia);
            // Comes last: the library takes an inertia about the body's origin and subtracts mass
            // times the centre's squared distance. With mass 2 and a centre 0.5 away it would take
            // off 0.5, so the centre stays at zero until the inertia is in.
            copy.LocalCenter = ToBare(body.LocalCentre);
        }

        return copy;
    }

    private static IEnumerable<Shape> Pieces(Geometry geometry)
    {
        // Vertices[1] is read for every kind, though a circle only uses the first.
        var (from, to, radius) = (geometry.Vertices[0], geometry.Vertices[1], geometry.Radius);
        switch (geometry.Kind)
        {
            case GeometryKind.Circle:
                return [Circle(from, radius)];
            case GeometryKind.Capsule:
                // A quarter turn of the unit direction, so (1, 0) gives (0, 1). The two ends must
                // differ, as normalising a zero vector gives NaN.
                var side = Vector2.Normalize(to - from) is var along ? new Vector2(-along.Y, along.X) : default;
                // The library adds its skin around the polygon, so a radius of 0.5 needs a half
                // width of 0.49. The floor keeps a very thin capsule from becoming a flat polygon.
                side *= Math.Max(radius - Skin, Skin);
                return
                [
                    Polygon([from - side, to - side, to + side, from + side]), Circle(from, radius), Circle(to, radius),
                ];
            case GeometryKind.Segment:
                // The neighbouring vertices set below let the library smooth collisions where
                // edges meet, so that bodies don't catch on the joins.
                var edge = new EdgeShape(ToBare(from), ToBare(to)) { Radius = Math.Max(radius, Skin) };
                (edge.HasVertex0, edge.Vertex0) = (geometry.HasGhostBefore, ToBare(geometry.GhostBefore));
                (edge.HasVertex3, edge.Vertex3) = (geometry.HasGhostAfter, ToBare(geometry.GhostAfter));
                return [edge];
            default:
                Vector2[] corners = [.. Enumerable.Range(0, geometry.Count).Select(i => geometry.Vertices[i])];
                return [Polygon(corners)];
        }
    }

    /// <summary>
    /// Density 0 leaves the mass to Copy, as with the polygons.
    /// </summary>
    private static Shape Circle(Vector2 centre, float radius) =>
        new CircleShape(radius, 0) { Position = ToBare(centre) };

    // The centroid, which collisions with edges need, is only worked out while there is a density.
    private static Shape Polygon(Vector2[] corners) =>
        new PolygonShape(new Vertices(corners.Select(ToBare)), density: 1) { Density = 0 };

    private static Joint Copy(JointConstraint joint, Bare.Body a, Bare.Body b)
    {
        var (anchorA, anchorB) = (ToBare(joint.LocalAnchorA), ToBare(joint.LocalAnchorB));
        // The order of the arms matters: a distance constraint with no spring, no minimum and a
        // finite maximum, say 3, becomes a rope that may go slack. Any other falls to the next arm
        // and is held at its Length.
        Joint copy = joint switch
        {
            HingeConstraint hinge => new RevoluteJoint(a, b, anchorA, anchorB)
            {
                ReferenceAngle = hinge.ReferenceAngle,
                LimitEnabled = hinge.EnableLimit,
                LowerLimit = hinge.LowerAngle,
                UpperLimit = hinge.UpperAngle,
                MotorEnabled = hinge.EnableMotor,
                MotorSpeed = hinge.MotorSpeed,
                MaxMotorTorque = hinge.MaxMotorTorque,
            },
            WeldConstraint weld => new WeldJoint(a, b, anchorA, anchorB)
            {
                ReferenceAngle = weld.ReferenceAngle,
                FrequencyHz = weld.LinearHertz,
                DampingRatio = weld.DampingRatio,
            },
            DistanceConstraint { Hertz: 0, MinLength: 0 } rope when rope.MaxLength < float.PositiveInfinity =>
                new RopeJoint(a, b, anchorA, anchorB) { MaxLength = rope.MaxLength },
            DistanceConstraint distance => new DistanceJoint(a, b, anchorA, anchorB)
            {
                Length = distance.Length,
                Frequency = distance.Hertz,
                DampingRatio = distance.DampingRatio,
            },
            _ => throw new NotSupportedException(
                $"A {joint.GetType().Name} has no copy here; the scenes measured use none."),
        };
        (copy.CollideConnected, copy.Enabled) = (joint.CollideConnected, joint.Enabled);
        return copy;
    }

    private static BareVector ToBare(Vector2 vector) => new(vector.X, vector.Y);
}
