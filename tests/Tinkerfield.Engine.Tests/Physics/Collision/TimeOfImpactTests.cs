/*
 * Compares computed times of impact with times worked out by hand, where t is the fraction of the
 * step, from 0 to 1, at which the gap between two swept shapes has shrunk to Target. AssertGapAt
 * then poses both shapes at t and measures the gap with Distance.Between, so those tests also lean
 * on the distance query, which has its own test here.
 */
using Tinkerfield.Engine.Physics.Collision;
using static Tinkerfield.Engine.Tests.Physics.Collision.Shapes;
using Sweep = Tinkerfield.Engine.Physics.Collision.Sweep;

namespace Tinkerfield.Engine.Tests.Physics.Collision;

public sealed class TimeOfImpactTests
{
    private const float Target = 0.005f;

    private static readonly Sweep Still = new(Vector2.Zero, Vector2.Zero, Vector2.Zero, 0, 0);

    [Theory]
    [InlineData(0, 0)] // a bare line
    [InlineData(0, 0.1f)] // a thick line
    [InlineData(0.01f, 0)] // a box 0.02 thick
    public void A_fast_small_ball_stops_at_a_thin_wall(float halfThickness, float radius)
    {
        // A zero half thickness selects the segment, the only one of the two that uses the radius.
        var wall = halfThickness > 0 ? Box(halfThickness, 1) : Link(new(0, -1), new(0, 1), radius);
        var ball = Circle(0.05f);
        var fast = new Sweep(Vector2.Zero, new(-3, 0.3f), new(3, 0.3f), 0, 0);
        var t = TimeOfImpact.Compute(ball, fast, wall, Still, Target);
        // The ball's centre starts 3 from the wall's middle and travels 6 in the step. For the
        // bare line that gives (3 - 0.05 - 0.005) / 6, about 0.491.
        Assert.Equal((3 - halfThickness - radius - 0.05f - Target) / 6, t, 0.0005f);
        AssertGapAt(t, ball, fast, wall, Still);
    }

    [Fact]
    public void A_spinning_bar_stops_where_it_first_meets_a_ball()
    {
        var bar = Box(1, 0.05f);
        var spinning = new Sweep(Vector2.Zero, Vector2.Zero, Vector2.Zero, 0, 3);
        var ball = Circle(0.1f);
        var resting = new Sweep(Vector2.Zero, new(0, 0.7f), new(0, 0.7f), 0, 0);
        // The angle sought is acos(0.155 / 0.7), about 1.35 radians of the 3 turned, so t is about
        // 0.449. The ball then lies some 0.68 along the bar, short of its end at 1, so the side
        // does meet it first.
        var t = TimeOfImpact.Compute(bar, spinning, ball, resting, Target);
        // The bar's side reaches the ball when 0.7 cos(angle) - 0.05 - 0.1 comes down to the target.
        Assert.Equal(MathF.Acos((0.15f + Target) / 0.7f) / 3, t, 0.002f);
        AssertGapAt(t, bar, spinning, ball, resting);
    }

    [Fact]
    public void Shapes_that_pass_by_take_the_whole_step_and_those_that_start_touching_none()
    {
        var ball = Circle(0.5f);
        // The ball's lowest point stays at 1.5 and the box's top is at 1, so the gap never falls
        // below 0.5.
        var passing = new Sweep(Vector2.Zero, new(-3, 2), new(3, 2), 0, 0);
        Assert.Equal(1, TimeOfImpact.Compute(ball, passing, Box(1, 1), Still, Target));
        // The ball starts 0.1 deep in the box, as 1.4 - 0.5 - 1 = -0.1, and the answer is 0 even
        // though it moves away.
        var touching = new Sweep(Vector2.Zero, new(0, 1.4f), new(0, 5), 0, 0);
        Assert.Equal(0, TimeOfImpact.Compute(ball, touching, Box(1, 1), Still, Target));
    }

    [Fact]
    public void Gaps_and_nearest_points_lie_between_the_surfaces()
    {
        (Geometry Shape, RigidPose Pose, Geometry Other, float Gap)[] cases =
        [
            (Circle(0.5f), At(0, 1.5f), Box(0.5f, 0.5f), 0.5f),
            (Box(0.5f, 0.5f), At(2, 2), Box(0.5f, 0.5f), MathF.Sqrt(2)),
            (Capsule(new(0, -1), new(0, 1), 0.25f), At(2, 0.3f), Box(0.5f, 0.5f, 0.1f), 2 - 0.5f - 0.25f - 0.1f),
            (Capsule(new(-1, 0), new(1, 0), 0.1f), At(0, 0.5f, 0.3f), Capsule(new(3, -1), new(3, 1), 0.1f),
                3 - MathF.Cos(0.3f) - 0.2f),
            (Box(0.5f, 0.5f), At(0.5f, 0.5f), Box(0.5f, 0.5f), 0),
        ];
        foreach (var (shape, pose, other, gap) in cases)
        {
            var separation = Distance.Between(shape, pose, other, RigidPose.Identity);
            Assert.Equal(gap, separation.Gap, 1e-4f);
            // The points must lie on the rounded surfaces, radius included, for their distance to
            // equal the gap. Where the boxes overlap, the gap is 0 rather than negative and the
            // points coincide.
            Assert.Equal(gap, Vector2.Distance(separation.PointA, separation.PointB), 1e-4f);
        }
    }

    private static void AssertGapAt(float t, in Geometry a, in Sweep sweepA, in Geometry b, in Sweep sweepB)
    {
        var gap = Distance.Between(a, sweepA.At(t), b, sweepB.At(t)).Gap;
        Assert.InRange(gap, Target - 1e-4f, Target + TimeOfImpact.Tolerance);
    }
}
