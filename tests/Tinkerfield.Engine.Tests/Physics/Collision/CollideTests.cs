/*
 * Checks the contacts that Collide finds between two shapes, by hand-worked cases, by sliding
 * shapes along a chain of links and by random pairs held against a separate distance measurement.
 * A manifold holds up to two points and one normal, which points from the first shape to the
 * second. A point lies halfway between the two surfaces, and its separation is negative where they
 * overlap. AssertManifold compares a whole manifold with the expected figures; the shape, pose and
 * Collide helpers come from Shapes.
 */
using CsCheck;
using Tinkerfield.Engine.Physics.Collision;
using static Tinkerfield.Engine.Tests.Physics.Collision.Shapes;

namespace Tinkerfield.Engine.Tests.Physics.Collision;

public sealed class CollideTests
{
    private static readonly Vector2 Up = Vector2.UnitY, Right = Vector2.UnitX;

    /// <summary>
    /// In the first case the surfaces lie at x = 1 and 1.4 - 0.5 = 0.9, so the separation is -0.1
    /// and the point lies between them at 0.95. Shapes that do not touch yet can still give points:
    /// gaps of 0.05 and 0.05 * sqrt(2) do, while the box beyond reach, 1.62 - 1.5 = 0.12 away,
    /// gives none. Two links give none even when 0.01 apart. Radii count as part of the shape: the
    /// rounded boxes reach 1.1 and 0.6, which at 1.65 apart overlap by 0.05.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["circle, circle"] = new(Circle(1), At(0, 0), Circle(0.5f), At(1.4f, 0), Right, [(new(0.95f, 0), -0.1f)]),
        ["capsule, circle on its side"] = new(Capsule(new(-1, 0), new(1, 0), 0.25f), At(0, 0), Circle(0.5f),
            At(0.5f, 0.7f), Up, [(new(0.5f, 0.225f), -0.05f)]),
        ["capsule, circle at its end"] = new(Capsule(new(-1, 0), new(1, 0), 0.25f), At(0, 0), Circle(0.5f),
            At(1.6f, 0), Right, [(new(1.175f, 0), -0.15f)]),
        ["capsule, capsule along it"] = new(Capsule(new(-1, 0), new(1, 0), 0.25f), At(0, 0),
            Capsule(new(0, 0.45f), new(2, 0.45f), 0.25f), At(0, 0), Up,
            [(new(0, 0.225f), -0.05f), (new(1, 0.225f), -0.05f)]),
        ["capsule, capsule across it, near"] = new(Capsule(new(-1, 0), new(1, 0), 0.25f), At(0, 0),
            Capsule(new(0.5f, 0.4f), new(0.5f, 2), 0.1f), At(0, 0), Up, [(new(0.5f, 0.275f), 0.05f)]),
        ["capsule, capsule end to end"] = new(Capsule(new(-1, 0), new(1, 0), 0.25f), At(0, 0),
            Capsule(new(1.4f, 0), new(3, 0), 0.25f), At(0, 0), Right, [(new(1.2f, 0), -0.1f)]),
        ["box, circle on its side"] = new(Box(1, 1), At(0, 0), Circle(0.5f), At(0, 1.4f), Up,
            [(new(0, 0.95f), -0.1f)]),
        ["box, circle at its corner"] = new(Box(1, 1), At(0, 0), Circle(0.5f), At(1.3f, 1.3f),
            Vector2.Normalize(Vector2.One), [(new(0.97322f, 0.97322f), 0.3f * MathF.Sqrt(2) - 0.5f)]),
        ["box, circle with its centre inside"] = new(Box(1, 1), At(0, 0), Circle(0.5f), At(0.2f, 0.8f), Up,
            [(new(0.2f, 0.65f), -0.7f)]),
        ["box, capsule lying on it"] = new(Box(1, 1), At(0, 0), Capsule(new(-0.5f, 0), new(0.5f, 0), 0.25f),
            At(0, 1.2f), Up, [(new(-0.5f, 0.975f), -0.05f), (new(0.5f, 0.975f), -0.05f)]),
        ["box, capsule end against its side"] = new(Box(1, 1), At(0, 0), Capsule(new(0, 0), new(1.8f, 0), 0.25f),
            At(1.2f, 0), Right, [(new(0.975f, 0), -0.05f)]),
        ["box, box resting on it"] = new(Box(1, 1), At(0, 0), Box(0.5f, 0.5f), At(0.3f, 1.45f), Up,
            [(new(-0.2f, 0.975f), -0.05f), (new(0.8f, 0.975f), -0.05f)]),
        ["box, box on its corner"] = new(Box(1, 1), At(0, 0), Box(0.5f, 0.5f), At(0, 1.68711f, MathF.PI / 4), Up,
            [(new(0, 0.99f), -0.02f)]),
        ["box, box corner to corner, near"] = new(Box(1, 1), At(0, 0), Box(0.5f, 0.5f), At(1.55f, 1.55f),
            Vector2.Normalize(Vector2.One), [(new(1.025f, 1.025f), 0.05f * MathF.Sqrt(2))]),
        ["box, box beyond reach"] = new(Box(1, 1), At(0, 0), Box(0.5f, 0.5f), At(0, 1.62f), Up, []),
        ["rounded box, rounded box"] = new(Box(1, 1, 0.1f), At(0, 0), Box(0.5f, 0.5f, 0.1f), At(0, 1.65f), Up,
            [(new(-0.5f, 1.075f), -0.05f), (new(0.5f, 1.075f), -0.05f)]),
        ["link, circle under it"] = new(Link(new(-1, 0), new(1, 0)), At(0, 0), Circle(0.5f), At(0, -0.4f), -Up,
            [(new(0, 0.05f), -0.1f)]),
        ["thick link, capsule on it"] = new(Link(new(-2, 0), new(2, 0), 0.1f, new(-4, 0), new(4, 0)), At(0, 0),
            Capsule(new(-0.5f, 0), new(0.5f, 0), 0.25f), At(0, 0.3f), Up,
            [(new(-0.5f, 0.075f), -0.05f), (new(0.5f, 0.075f), -0.05f)]),
        ["link, box on it"] = new(Link(new(-2, 0), new(2, 0), 0, new(-4, 0), new(4, 0)), At(0, 0), Box(0.5f, 0.5f),
            At(0.5f, 0.48f), Up, [(new(0, -0.01f), -0.02f), (new(1, -0.01f), -0.02f)]),
        ["link, link"] = new(Link(new(-1, 0), new(1, 0)), At(0, 0), Link(new(-1, 0), new(1, 0)), At(0, 0.01f), Up, []),
    };

    /// <summary>The whole scene as given, and moved far off and turned.</summary>
    private static readonly RigidPose[] Frames = [RigidPose.Identity, At(100, -40, 2.1f)];

    /// <summary>
    /// Tests receive the name and look the case up, so a failure shows which pair it was.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Each_pair_meets_with_its_normal_separations_and_points_either_way_round(string name)
    {
        var shapes = Cases[name];
        foreach (var frame in Frames)
        {
            // Both shapes move with the frame, so their contact must move with it unchanged. This
            // shows up results that depend on the world's axes or on being near the origin.
            var (poseA, poseB) = (InFrame(frame, shapes.PoseA), InFrame(frame, shapes.PoseB));
            // The normal is a direction, so it is turned but not moved, unlike the points.
            var normal = frame.Rotation.Apply(shapes.Normal);
            var expected = shapes.Points.Select(each => (frame.Apply(each.Point), each.Separation)).ToArray();
            AssertManifold(Collide(shapes.A, poseA, shapes.B, poseB), normal, expected, poseA, poseB);
            // Swapping the shapes flips the normal and swaps the poses the anchors belong to;
            // points and separations stay as they were.
            AssertManifold(Collide(shapes.B, poseB, shapes.A, poseA), -normal, expected, poseB, poseA);
        }
    }

    [Theory]
    [InlineData("capsule, capsule along it")]
    [InlineData("box, capsule lying on it")]
    [InlineData("box, box resting on it")]
    [InlineData("box, box on its corner")]
    [InlineData("rounded box, rounded box")]
    [InlineData("thick link, capsule on it")]
    [InlineData("link, box on it")]
    public void Points_keep_their_ids_when_the_shapes_shift_a_little(string name)
    {
        var shapes = Cases[name];
        var before = Collide(shapes.A, shapes.PoseA, shapes.B, shapes.PoseB);
        // The shift of about 0.01 and the turn of 0.01 radians are small enough for the same
        // corners and ends to stay in contact.
        var nudged = new RigidPose(shapes.PoseB.Position + new Vector2(0.01f, -0.004f),
            shapes.PoseB.Rotation.Then(Rotation.FromAngle(0.01f)));
        var after = Collide(shapes.A, shapes.PoseA, shapes.B, nudged);
        // Compared in order, so the points must also keep their places in the manifold.
        Assert.Equal(Ids(before), Ids(after));
        // Two points of one manifold must not share an id, or they could not be told apart from
        // step to step.
        Assert.Equal(before.PointCount, Ids(before).Distinct().Count());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(-3, 0)]
    [InlineData(0, 0.1f)]
    [InlineData(2, 0.1f)]
    [InlineData(-2, 0.1f)]
    public void What_slides_over_a_joint_between_links_is_only_pushed_away_from_the_chain(float bendDegrees,
        float thickness)
    {
        var bend = bendDegrees * MathF.PI / 180;
        // The second link leaves the joint at the origin along this direction, 2 units long; a
        // positive bend goes uphill, a negative one downhill.
        var onward = new Vector2(MathF.Cos(bend), MathF.Sin(bend)) * 2;
        Vector2 start = new(-2, 0), end = onward;
        // The last two points given to a link are the chain's points before its start and after
        // its end. They tell each link that the joint is not a free end.
        Geometry[] links = [Link(start, Vector2.Zero, thickness, start - Right * 2, end),
            Link(Vector2.Zero, end, thickness, start, end + onward)];
        (Geometry Shape, float HalfHeight)[] sliders =
        [
            (Box(0.5f, 0.5f), 0.5f), (Box(0.5f, 0.25f, 0.05f), 0.3f), (Capsule(-Right / 2, Right / 2, 0.25f), 0.25f),
            (Circle(0.5f), 0.5f),
        ];
        // Normals within a third of a degree of a link's own count as the link's own.
        var steepest = MathF.Cos(MathF.Abs(bend) + 0.006f);
        // The half height includes the radius: the rounded box has 0.25 + 0.05 = 0.3.
        foreach (var (shape, halfHeight) in sliders)
        {
            // A tilt of 0.02 radians, about one degree, puts a single corner lowest, first on one
            // side and then on the other.
            foreach (var tilt in (float[])[0, 0.02f, -0.02f])
            {
                // Fine steps across the joint at x = 0, so that even a narrow stretch with a wrong
                // normal is met.
                for (var x = -1.5f; x <= 1.5f; x += 0.0025f)
                {
                    var points = 0;
                    // The shape is sunk by 0.01: on a flat chain of thickness 0.1, the first box
                    // has its centre at 0.1 + 0.5 - 0.01 = 0.59.
                    var height = thickness + halfHeight - 0.01f + MathF.Max(0, x * MathF.Tan(bend));
                    var pose = At(x, height, tilt);
                    foreach (var link in links)
                    {
                        var manifold = Collide(link, RigidPose.Identity, shape, pose);
                        // A normal leaning further than the steeper link's own would mean that the
                        // shape caught on the joint. With a bend of 3 degrees, Y may fall to the
                        // cosine of about 3.3 degrees. Without points there is no push to judge.
                        Assert.True(manifold.PointCount == 0 || manifold.Normal.Y >= steepest,
                            $"{shape} pushed along {manifold.Normal} at {x} turned {tilt}");
                        points += manifold.PointCount;
                    }

                    // Close to the joint either link may carry the shape alone, so the points of
                    // both are added up; none at all would let it fall through.
                    Assert.True(points > 0, $"{shape} unsupported at {x} turned {tilt}");
                }
            }
        }
    }

    [Fact]
    public void The_end_of_a_lone_link_and_an_outward_corner_of_a_chain_push_outward()
    {
        var box = Box(0.5f, 0.5f);
        // The box's left side is at -0.005 and its underside at -0.01, so it overlaps the link's
        // end by less sideways than upwards.
        var slightlyPast = At(0.495f, 0.49f);
        // At a free end the shorter way out, to the right, is allowed.
        Assert.Equal(Right, Collide(Link(new(-2, 0), Vector2.Zero), RigidPose.Identity, box, slightlyPast).Normal);
        // With the chain going on to (2, 0), a push to the right would run along the surface, so
        // the normal must be up although that way is longer.
        Assert.Equal(Up, Collide(Link(new(-2, 0), Vector2.Zero, 0, null, new(2, 0)), RigidPose.Identity, box,
            slightlyPast).Normal);

        // A peak: the chain runs on downhill at 45 degrees.
        var ball = At(0.3f, 0.35f);
        // The nearest point of the chain is the peak at the origin. The direction from there to
        // the ball, about (0.65, 0.76), lies between the two links' normals, and both links must
        // agree on it.
        var outward = Vector2.Normalize(ball.Position);
        Geometry[] links = [Link(new(-2, 0), Vector2.Zero, 0, new(-4, 0), new(2, -2)),
            Link(Vector2.Zero, new(2, -2), 0, new(-2, 0), new(4, -4))];
        Assert.All(links, link => AssertNear(outward, Collide(link, RigidPose.Identity, Circle(0.5f), ball).Normal));
    }

    [Fact]
    public void Random_pairs_agree_with_the_measured_gap() =>
        Gen.Select(RandomShape, RandomPose, RandomShape, RandomPose).Sample((a, poseA, b, poseB) =>
        {
            const float speculative = 0.1f;
            // Links give no contacts with one another, so there is nothing to compare.
            if (a.Kind == GeometryKind.Segment && b.Kind == GeometryKind.Segment)
                return;

            // The gap is measured apart from the manifold and serves as the reference for it.
            var gap = Distance.Between(a, poseA, b, poseB);
            var manifold = Collide(a, poseA, b, poseB, speculative);
            // Gaps within 0.001 of the reach are left open, since rounding may decide them either
            // way; the return below then covers a pair that gave no points.
            if (gap.Gap > speculative + 1e-3f)
                Assert.Equal(0, manifold.PointCount);
            else if (gap.Gap < speculative - 1e-3f)
                Assert.InRange(manifold.PointCount, 1, 2);
            if (manifold.PointCount == 0)
                return;

            // The smallest separation is the one that stands for the distance between the shapes;
            // a second point may be further apart.
            var deepest = Enumerable.Range(0, manifold.PointCount).Min(i => manifold.Points[i].Separation);
            // Distance and direction are compared for shapes clearly apart. For touching or
            // overlapping ones it is just checked that the deepest point shows no real gap.
            if (gap.Gap > 1e-3f)
            {
                Assert.Equal(gap.Gap, deepest, 2e-3f);
                // Capsules lying within a few degrees of each other touch along a stretch, on the first one's normal.
                Assert.InRange(Vector2.Dot(gap.Normal, manifold.Normal), 0.994f, 1.001f);
            }
            else
                Assert.InRange(deepest, float.MinValue, 2e-3f);
        }, iter: 20_000);

    /// <summary>
    /// Circles, capsules, boxes, polygons and links, all around their own origin. Polygon corners
    /// are taken in order round an ellipse whose height is 0.5 to 1.5 times its width, which keeps
    /// them convex while skew varies the outline. A capsule's length may be 0, which leaves a
    /// circle.
    /// </summary>
    private static readonly Gen<Geometry> RandomShape = Gen.OneOf(
        Gen.Float[0.05f, 1].Select(Circle),
        Gen.Select(Gen.Float[0, 2], Gen.Float[0.05f, 0.5f]).Select((length, radius) =>
            Capsule(new(-length / 2, 0), new(length / 2, 0), radius)),
        Gen.Select(Gen.Float[0.05f, 1], Gen.Float[0.05f, 1], Gen.Float[0, 0.2f]).Select(Box),
        Gen.Select(Gen.Int[3, 8], Gen.Float[0.2f, 1], Gen.Float[0, 0.1f], Gen.Float[0, 1]).Select(
            (count, size, radius, skew) => Geometry.Polygon([.. Enumerable.Range(0, count).Select(i =>
                size * new Vector2(MathF.Cos((i + skew * 0.5f) * 2 * MathF.PI / count),
                    (0.5f + skew) * MathF.Sin((i + skew * 0.5f) * 2 * MathF.PI / count)))], radius)),
        Gen.Select(Gen.Float[0.5f, 3], Gen.Float[0, 0.2f]).Select((length, radius) =>
            Link(new(-length / 2, 0), new(length / 2, 0), radius)));

    /// <summary>
    /// Positions within 2 units on either axis keep the pairs close enough for overlaps, near
    /// misses and clear gaps to occur. Angles from -4 to 4 cover more than a full turn.
    /// </summary>
    private static readonly Gen<RigidPose> RandomPose =
        Gen.Select(Gen.Float[-2, 2], Gen.Float[-2, 2], Gen.Float[-4, 4]).Select((x, y, angle) => At(x, y, angle));

    /// <summary>
    /// Gives the pose a shape has in the world when its own pose is measured within the frame: its
    /// turn comes first, then the frame's.
    /// </summary>
    private static RigidPose InFrame(RigidPose frame, RigidPose pose) =>
        new(frame.Apply(pose.Position), pose.Rotation.Then(frame.Rotation));

    /// <summary>
    /// Reads as many points as the manifold counts, since entries past PointCount are not part of
    /// the result.
    /// </summary>
    private static uint[] Ids(Manifold manifold) =>
        [.. Enumerable.Range(0, manifold.PointCount).Select(i => manifold.Points[i].Id)];

    /// <summary>
    /// The poses must be given in the same order as the shapes were given to Collide, because the
    /// anchors are checked against them.
    /// </summary>
    private static void AssertManifold(Manifold manifold, Vector2 normal, (Vector2 Point, float Separation)[] expected,
        RigidPose poseA, RigidPose poseB)
    {
        Assert.Equal(expected.Length, manifold.PointCount);
        // With no points expected, the normal has no meaning and is not looked at.
        if (expected.Length > 0)
            AssertNear(normal, manifold.Normal);
        foreach (var (point, separation) in expected)
        {
            // Takes the found point nearest to the expected one, as the order of points may differ
            // when the shapes are swapped.
            var found = Enumerable.Range(0, manifold.PointCount).Select(i => manifold.Points[i])
                .MinBy(each => Vector2.Distance(each.Point, point));
            AssertNear(point, found.Point, 1e-3f);
            Assert.Equal(separation, found.Separation, 1e-4f);
            // An anchor is the offset from the body's position to the point along the world's
            // axes, not turned into the body's own.
            AssertNear(found.Point - poseA.Position, found.AnchorA, 1e-3f);
            AssertNear(found.Point - poseB.Position, found.AnchorB, 1e-3f);
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// The normal points from A to B, and the points are in the space that the two poses are given
    /// in. An empty list of points means that the pair must not meet, and its normal is then
    /// ignored.
    /// </summary>
    private sealed record Case(Geometry A, RigidPose PoseA, Geometry B, RigidPose PoseB, Vector2 Normal,
        (Vector2 Point, float Separation)[] Points);
}
