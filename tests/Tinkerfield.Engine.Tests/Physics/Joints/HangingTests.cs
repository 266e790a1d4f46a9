using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Joints;

/// <summary>Bodies that hang and swing on rigid joints: the joints must keep their length, and hold still.</summary>
public sealed class HangingTests
{
    public static TheoryData<string> Pins => ["hinge", "rod", "closed range", "distance of no length"];

    [Theory]
    [MemberData(nameof(Pins))]
    public void A_pendulum_swings_at_its_length(string pin)
    {
        var rig = new JointRig();
        var bob = rig.Box(new(3, 0), 0.5f, 0.5f);
        if (pin == "hinge")
            rig.Join(new HingeConstraint(rig.Ground, bob, Vector2.Zero, new(-3, 0)));
        else if (pin == "rod")
            rig.Join(new DistanceConstraint(rig.Ground, bob, Vector2.Zero, Vector2.Zero) { Length = 3 });
        else if (pin == "closed range")
        {
            rig.Join(
                new DistanceConstraint(rig.Ground, bob, Vector2.Zero, Vector2.Zero) { MinLength = 3, MaxLength = 3 });
        }
        else
            rig.Join(new DistanceConstraint(rig.Ground, bob, Vector2.Zero, new(-3, 0)) { Length = 0 });

        var (worst, lowest) = (0f, 0f);
        rig.Run(240, () =>
        {
            worst = MathF.Max(worst, MathF.Abs(bob.Centre.Length() - 3));
            lowest = MathF.Min(lowest, bob.Centre.Y);
        });

        Assert.InRange(worst, 0, 0.01f);
        Assert.InRange(lowest, -3.01f, -2.99f);
    }

    /// <summary>
    /// A bob that may neither move sideways nor turn, held at the level of its pivot: it can neither swing nor fall,
    /// and its hinge carries all of its weight and pushes it nowhere else, though it cannot push sideways at all.
    /// </summary>
    [Fact]
    public void A_bob_locked_against_moving_sideways_and_turning_hangs_level_with_its_pivot()
    {
        var rig = new JointRig();
        var bob = rig.Box(new(3, 0), 0.5f, 0.5f, mass: 2);
        bob.Locks = MotionLocks.X | MotionLocks.Rotation;
        var hinge = rig.Join(new HingeConstraint(rig.Ground, bob, Vector2.Zero, new(-3, 0)));

        rig.Run(120);

        Assert.InRange(Vector2.Distance(bob.Centre, new(3, 0)), 0, 0.005f);
        Assert.InRange(MathF.Abs(bob.Angle), 0, 0.002f);
        Assert.InRange(Vector2.Distance(hinge.ReactionForce(1 / rig.Dt), new(0, 20)), 0, 0.05f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(20)]
    public void A_chain_of_thirty_links_hangs_still_without_stretching(float load)
    {
        var rig = new JointRig();
        var (above, hinges) = (rig.Ground, new List<HingeConstraint>());
        for (var i = 0; i < 30; i++)
        {
            var link = rig.Box(new(0, -0.5f - i), 0.2f, 1, mass: i == 29 ? load : 0.2f);
            hinges.Add(rig.Join(new HingeConstraint(above, link, above.LocalPoint(new(0, -i)), new(0, 0.5f))));
            above = link;
        }

        var worst = 0f;
        rig.Run(300, () => worst = MathF.Max(worst, hinges.Max(Stretch)));

        // A hundredfold heavier end stretches each soft hinge a little, and all thirty add up.
        Assert.InRange(worst, 0, 0.01f);
        Assert.InRange(Vector2.Distance(above.Centre, new(0, -29.5f)), 0, 0.15f);
        Assert.InRange(above.LinearVelocity.Length(), 0, 0.05f);
    }

    /// <summary>
    /// What a joint kept from the last step is rescaled when the next one is cut into more sub-steps. The joints keep
    /// one stiffness throughout, so that they do not stretch anew at each change.
    /// </summary>
    [Fact]
    public void A_hanging_chain_stays_still_while_the_number_of_sub_steps_changes()
    {
        var rig = new JointRig { JointHertz = 30 };
        var above = rig.Ground;
        for (var i = 0; i < 10; i++)
        {
            var link = rig.Box(new(0, -0.5f - i), 0.2f, 1, mass: i == 9 ? 5 : 0.2f);
            rig.Join(new HingeConstraint(above, link, above.LocalPoint(new(0, -i)), new(0, 0.5f)));
            above = link;
        }

        rig.Run(120);
        var fastest = 0f;
        for (var step = 0; step < 60; step++)
        {
            rig.SubSteps = step % 2 == 0 ? 2 : 8;
            rig.Step();
            fastest = MathF.Max(fastest, above.LinearVelocity.Length());
        }

        Assert.InRange(fastest, 0, 0.01f);
    }

    /// <summary>A light arm of eleven links with a heavy hand swings down from level.</summary>
    [Fact]
    public void A_chain_of_eleven_hinges_with_a_heavy_end_swings_without_stretching()
    {
        var rig = new JointRig();
        var (above, hinges) = (rig.Ground, new List<HingeConstraint>());
        for (var i = 0; i < 11; i++)
        {
            var link = rig.Box(new(0.5f + i, 0), 1, 0.3f, mass: i == 10 ? 25 : 0.5f);
            hinges.Add(rig.Join(new HingeConstraint(above, link, above.LocalPoint(new(i, 0)), new(-0.5f, 0))));
            above = link;
        }

        var worst = 0f;
        rig.Run(240, () => worst = MathF.Max(worst, hinges.Max(Stretch)));

        Assert.InRange(worst, 0, 0.02f);
        Assert.InRange(hinges.Max(Stretch), 0, 0.002f);
    }

    /// <summary>
    /// A weight of 30 held still: the joint's mean force on it over a step is its weight, and the torque what the
    /// weight turns about the anchor, as breaking relies on.
    /// </summary>
    [Theory]
    [InlineData("weld", 0, 0)]
    [InlineData("weld", -1, 30)]
    [InlineData("hinge", 0, 0)]
    public void A_joint_holding_a_hanging_weight_feels_its_weight(string kind, float anchorX, float torque)
    {
        var rig = new JointRig();
        var weight = rig.Box(new(2, 1), mass: 3);
        var anchor = weight.WorldPoint(new(anchorX, 0));
        JointConstraint joint = kind == "weld"
            ? new WeldConstraint(rig.Ground, weight, anchor, new(anchorX, 0))
            : new HingeConstraint(rig.Ground, weight, anchor, new(anchorX, 0));
        rig.Join(joint);

        rig.Run(60);

        var inverseDt = 1 / rig.Dt;
        Assert.InRange(Vector2.Distance(joint.ReactionForce(inverseDt), new(0, 30)), 0, 0.01f);
        Assert.InRange(joint.ReactionTorque(inverseDt), torque - 0.01f, torque + 0.01f);
    }

    internal static float Stretch(JointConstraint joint) =>
        Vector2.Distance(joint.BodyA.WorldPoint(joint.LocalAnchorA), joint.BodyB.WorldPoint(joint.LocalAnchorB));
}
