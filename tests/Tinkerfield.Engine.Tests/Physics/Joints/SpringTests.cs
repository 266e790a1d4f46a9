using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Joints;

/// <summary>Joints that give: springs, ropes and soft welds.</summary>
public sealed class SpringTests
{
    public static TheoryData<float, float, float> Springs()
    {
        var springs = new TheoryData<float, float, float>();
        foreach (var length in new[] { 1f, 0 })
        {
            foreach (var hertz in new[] { 1f, 5, 30 })
            {
                foreach (var damping in new[] { 0f, 1 })
                    springs.Add(length, hertz, damping);
            }
        }

        return springs;
    }

    /// <summary>
    /// A weight let go where the spring rests sinks as far as its weight asks, and below that only while it swings.
    /// It never moves sideways or turns: a spring of no length has no direction to flip.
    /// </summary>
    [Theory]
    [MemberData(nameof(Springs))]
    public void A_spring_carries_a_weight_calmly_at_its_stretch(float length, float hertz, float damping)
    {
        var rig = new JointRig();
        var weight = rig.Box(new(0, -length), mass: 2);
        var spring = rig.Join(new DistanceConstraint(rig.Ground, weight, Vector2.Zero, Vector2.Zero)
        {
            Length = length,
            Hertz = hertz,
            DampingRatio = damping,
        });

        var omega = 2 * MathF.PI * hertz;
        var sink = 10 / (omega * omega);
        var (lowest, restless) = (0f, 0f);
        rig.Run(240, () =>
        {
            lowest = MathF.Min(lowest, weight.Centre.Y + length);
            restless = MathF.Max(restless, MathF.Max(MathF.Abs(weight.Centre.X), MathF.Abs(weight.Angle)));
        });

        Assert.InRange(restless, 0, 1e-4f);
        Assert.InRange(lowest, -2 * sink - 0.001f, damping > 0 ? -sink + 0.001f : -1.2f * sink);
        if (damping > 0)
            Assert.InRange(spring.CurrentLength, length + sink - 0.001f, length + sink + 0.001f);
    }

    [Fact]
    public void A_rope_is_slack_while_its_ends_are_closer_than_its_length()
    {
        var rig = new JointRig();
        var weight = rig.Box(new(0, -0.5f));
        var rope = rig.Join(new DistanceConstraint(rig.Ground, weight, Vector2.Zero, Vector2.Zero)
        {
            Length = 2,
            MaxLength = 2,
        });

        // Free fall for 1.5 units takes about 0.55 s.
        rig.Run(30);
        Assert.InRange(weight.Centre.Y, -0.5f - 5 * 0.25f - 0.02f, -0.5f - 5 * 0.25f + 0.02f);

        var longest = 0f;
        rig.Run(120, () => longest = MathF.Max(longest, rope.CurrentLength));
        Assert.InRange(longest, 1.99f, 2.01f);
        Assert.InRange(rope.CurrentLength, 1.99f, 2.01f);
    }

    /// <summary>Between a least and a most length a joint without a spring lets go; at either end it stops.</summary>
    [Theory]
    [InlineData(-2, 1)]
    [InlineData(2, 2)]
    public void A_ranged_joint_stops_its_ends_at_either_length(float speed, float stop)
    {
        var rig = new JointRig { Gravity = Vector2.Zero };
        var body = rig.Box(new(1.5f, 0));
        body.LinearVelocity = new(speed, 0);
        var joint = rig.Join(new DistanceConstraint(rig.Ground, body, Vector2.Zero, Vector2.Zero)
        {
            MinLength = 1,
            MaxLength = 2,
        });

        rig.Run(120);

        Assert.InRange(joint.CurrentLength, stop - 0.01f, stop + 0.01f);
        Assert.InRange(body.LinearVelocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_spring_is_stopped_at_the_end_of_its_range()
    {
        var rig = new JointRig();
        var weight = rig.Box(new(0, -1));
        var spring = rig.Join(new DistanceConstraint(rig.Ground, weight, Vector2.Zero, Vector2.Zero)
        {
            Length = 1,
            MaxLength = 1.2f,
            Hertz = 1,
            DampingRatio = 0.5f,
        });

        var longest = 0f;
        rig.Run(240, () => longest = MathF.Max(longest, spring.CurrentLength));

        // Unstopped it would rest 0.25 further than it rests.
        Assert.InRange(longest, 1.19f, 1.21f);
    }

    /// <summary>
    /// A rod of 2 welded to the world at a point along it (-1 its end, 0 its middle) holds level; softened, it gives
    /// as its springs ask.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(4, 0, 0)]
    [InlineData(0, 2, -1)]
    public void A_welded_rod_gives_as_far_as_its_softness_lets_it(float linearHertz, float angularHertz, float weldX)
    {
        var rig = new JointRig();
        var rod = rig.Box(new(-weldX, 0), 2, 0.2f);
        rig.Join(new WeldConstraint(rig.Ground, rod, Vector2.Zero, new(weldX, 0))
        {
            LinearHertz = linearHertz,
            AngularHertz = angularHertz,
            DampingRatio = 1,
        });

        rig.Run(240);

        // The end sinks as the linear spring carries the weight; the rod turns as far as the angular one carries
        // the weight's turning about the weld: inertia times omega squared times the angle is m g cos(angle) L / 2.
        var sink = linearHertz > 0 ? 10 / Squared(2 * MathF.PI * linearHertz) : 0;
        var angle = 0f;
        if (angularHertz > 0)
        {
            var give = 10 / (rod.Inertia * Squared(2 * MathF.PI * angularHertz));
            for (var i = 0; i < 20; i++)
                angle = -give * MathF.Cos(angle);
        }

        Assert.InRange(rod.WorldPoint(new(weldX, 0)).Y, -sink - 0.002f, -sink + 0.002f);
        Assert.InRange(rod.Angle, angle - 0.002f, angle + 0.002f);
        Assert.InRange(rod.LinearVelocity.Length(), 0, 0.01f);
    }

    private static float Squared(float value) => value * value;
}
