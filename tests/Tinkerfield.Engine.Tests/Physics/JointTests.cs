/*
 * Builds small scenes of bodies and joint components, steps them and checks where the bodies end
 * up, so that joints are tried together with gravity, contacts and the life of their owners. Join
 * takes the joint's owner, the connected body or null for the world, an anchor in world
 * coordinates and, where needed, a callback that sets the joint up. Angles are in degrees. The
 * expected positions follow from each scene's geometry, with tolerances for the give of the
 * solver.
 */
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Fact]
    public void A_car_climbs_a_hill()
    {
        // Level up to x = 10, then a rise of 0.35 a unit, which is a slope of about 19 degrees; a
        // height of 15 is reached some 43 units past its foot.
        Ground(x => Math.Max(0, x - 10) * 0.35f).Material = new SurfaceMaterial("Grass", friction: 1);
        var chassis = Box(new(0, 1.5f), 5, 1);
        chassis.Mass = 10;
        foreach (var x in new[] { -2f, 2f })
        {
            // The chassis owns the joint and a positive motor turns the owner clockwise, so a
            // negative speed turns the wheel clockwise and drives the car towards the hill.
            Join<WheelJoint>(chassis, Ball(new(x, 0.8f), 0.8f), new(x, 0.8f), wheel =>
                (wheel.Suspension, wheel.Motor, wheel.UseMotor) = (new(0.7f, 5, 90), new(-700, 30), true));
        }

        Step(240);
        Assert.InRange(chassis.Position.Y, 15, 40);
        Assert.InRange(chassis.Rotation, 10, 30);
    }

    [Fact]
    public void A_figure_of_eleven_hinges_falls_without_stretching()
    {
        Ground();
        var torso = Box(new(0, 30), 1, 2);
        torso.Mass = 5;
        List<HingeJoint> hinges = [];
        foreach (var (x, y, parts) in new[] { (0f, 1.7f, 1), (-0.7f, 1, 2), (0.7f, 1, 2), (-0.3f, -1, 3),
            (0.3f, -1, 3) })
        {
            var above = torso;
            for (var i = 0; i < parts; i++)
            {
                // Each part hangs from its own top, one unit below the last: the first part of a
                // leg (y = -1) is hinged at 29 and centred at 28.5, the next hinged at 28.
                var (top, limb) = (new Vector2(x, 30 + y - i), Box(new(x, 29.5f + y - i), 0.3f, 1));
                limb.Mass = 0.5f;
                hinges.Add(Join<HingeJoint>(limb, above, top, hinge =>
                    (hinge.Limits, hinge.UseLimits) = (new(-60, 60), true)));
                above = limb;
            }
        }

        torso.AngularVelocity = 200;
        var worst = 0f;
        for (var step = 0; step < 160; step++)
        {
            Step();
            worst = Math.Max(worst, hinges.Max(Stretch));
        }

        // The hinges may give more while the figure spins and lands than once it has come to rest.
        Assert.InRange(worst, 0, 0.15f);
        Assert.InRange(hinges.Max(Stretch), 0, 0.02f);
        Assert.InRange(torso.Position.Y, 0.3f, 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_rope_of_thirty_links_hangs_still(float load)
    {
        Body? link = null;
        // The first link hangs from the world, as link is still null; after that the owner of the
        // new joint becomes the body to hang the next one from.
        for (var i = 0; i < 30; i++)
            link = Join<HingeJoint>(Box(new(0, -0.5f - i), 0.2f, 1), link, new(0, -i)).Body;

        link!.Mass = load;
        Step(300);
        AssertNear(new(0, -29.5f), link.Position, 0.15f);
        AssertNear(default, link.Velocity, 0.05f);
    }

    [Theory]
    [InlineData(30, -10)]
    [InlineData(170, -170)]
    public void A_hinge_between_rotated_bodies_keeps_their_pose_and_a_positive_motor_turns_its_owner_clockwise(float p,
        float q)
    {
        var (connected, owner) = (Box(default), Box(default));
        (connected.IsKinematic, connected.Rotation, owner.Rotation) = (true, p, q);
        // The joint's angle is the connected body's rotation less the owner's: 40 in the first
        // case, between limits of 20 and 85, and 340 in the second, between 320 and 385, so it
        // must not be wrapped to -20. The larger limit is given first on purpose.
        var reversed = new JointLimits(p - q + 45, p - q - 20);
        var hinge =
            Join<HingeJoint>(owner, connected, default, joint => (joint.Limits, joint.UseLimits) = (reversed, true));
        // The hinge runs through both centres, so gravity cannot turn the owner and only a wrong
        // starting angle could.
        Step(5);
        Assert.Equal(0, Maths.DeltaAngle(q, owner.Rotation), 0.1f);

        (hinge.Motor, hinge.UseMotor) = (new(90, 100), true);
        Step(30);
        // Turning the owner 45 clockwise raises the joint's angle by 45, which is just the upper
        // limit.
        Assert.Equal(-45, Maths.DeltaAngle(q, owner.Rotation), 2.5f);
        Assert.Equal((reversed, LimitState.Upper), (hinge.Limits, hinge.LimitState));
    }

    [Fact]
    public void A_joint_to_the_world_follows_a_move_by_hand_and_survives_switching_off()
    {
        var body = Box(default);
        // After the move the anchor lies to the side of the body, so gravity would swing it;
        // limits of one degree, counted from the new pose, keep it within about 0.02 of its place.
        Join<HingeJoint>(body, null, new(0, 1), hinge => (hinge.Limits, hinge.UseLimits) = (new(-1, 1), true));
        Step();
        body.Transform.SetPose(new(10, 10), 70);
        body.Owner.Active = false;
        Step();
        body.Owner.Active = true;
        Step();
        body.Position = new(20, 10);
        Step(20);
        AssertNear(new(20, 10), body.Position, 0.1f);
    }

    [Fact]
    public void A_slider_drives_the_connected_body_along_its_axis_to_the_limit()
    {
        var (rail, carriage) = (Box(default), Box(default));
        (rail.IsKinematic, rail.Rotation) = (true, 60);
        // The axis is given relative to the rail: 60 + 30 points it straight up, so the upper
        // limit of 3 is at (0, 3).
        var slider = Join<SliderJoint>(rail, carriage, default, joint =>
            (joint.Angle, joint.Limits, joint.UseLimits, joint.Motor, joint.UseMotor) =
                (30, new(-1, 3), true, new(4, 100), true));
        Step(30);
        AssertNear(new(0, 3), carriage.Position);
        Assert.Equal(LimitState.Upper, slider.LimitState);
    }

    [Theory]
    [InlineData(9, 100, true)]
    [InlineData(100, 19, true)]
    [InlineData(12, 24, false)]
    public void An_overloaded_joint_breaks_and_lets_the_bodies_collide(float force, float torque, bool breaks)
    {
        // The load starts 0.05 above the shelf, so it touches only after the weld has gone. Its
        // weight of about 10 acts 2 from the anchor, a torque of 20: the first case exceeds the
        // force, the second the torque, the third neither.
        var (shelf, load) = (Box(default, 10, 1), Box(new(2, 1.05f)));
        shelf.IsKinematic = true;
        var recorder = Recorder.On(load);
        var weld = Join<FixedJoint>(load, shelf, default, joint =>
            (joint.BreakForce, joint.BreakTorque) = (force, torque));
        Step(40);
        Assert.Equal(breaks, weld.IsNone());
        // The connected body must still be readable from the joint while the break is being
        // reported.
        Assert.Equal(breaks ? shelf : null, recorder.BodyAtBreak);
        Assert.Equal(breaks ? "touch" : "", recorder.Take());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5000, 0)]
    [InlineData(5000, 2)]
    public void A_spring_settles_at_any_frequency_and_length(float frequency, float length)
    {
        // The world end of the spring is the origin and the other end is the top of the box, so
        // the centre rests half a unit below the spring's length. Drag calms the sideways swing.
        var body = Box(new(0.5f, -3));
        (body.Drag, body.AngularDrag) = (2, 2);
        Join<SpringJoint>(body, null, new(0.5f, -2.5f), spring =>
            (spring.AutoConfigureDistance, spring.Distance, spring.Frequency, spring.DampingRatio) =
                (false, length, frequency, 0.5f));
        Step(300);
        AssertNear(new(0, -0.5f - length), body.Position, 0.1f);
        AssertNear(default, body.Velocity, 0.05f);
    }

    [Fact]
    public void Rods_ropes_brakes_and_relative_joints_hold_a_body_until_the_other_end_is_destroyed()
    {
        var post = Box(default);
        post.IsKinematic = true;
        Body[] held = [Box(new(0, 3)), Box(new(0, -2)), Box(new(4, 0)), Box(new(8, 0))];
        // No length is set, so the rod keeps the 3 it starts with; the rope below has 2 of slack
        // to fall through first.
        Join<DistanceJoint>(held[0], post, new(0, 3));
        Join<DistanceJoint>(held[1], post, new(0, -2), rope =>
            (rope.AutoConfigureDistance, rope.Distance, rope.MaxDistanceOnly) = (false, 4, true));
        Join<FrictionJoint>(held[2], post, new(4, 0), brake => brake.MaxForce = 20);
        held[3].Owner.Add<RelativeJoint>(joint => joint.ConnectedBody = post);
        Step(30);
        Assert.All(held.Zip([3, -4, 0, 0]), pair => Assert.Equal(pair.Second, pair.First.Position.Y, 0.05f));

        post.Owner.DestroyNow();
        Step(20);
        // With the post gone no joint may hold on: all four bodies fall freely from rest for the
        // same time.
        Assert.All(held, body => Assert.Equal(-10, body.Velocity.Y, 0.1f));
    }

    [Fact]
    public void Where_joints_may_have_thrown_the_solver_off_only_the_bodies_beyond_its_reach_are_stopped()
    {
        // Far and near bodies alternate, so a stop that spread to a neighbour in the list would
        // show. The far ones have no joint themselves.
        Body[] bodies = [Box(new(0, 10)), Box(new(2e6f, 10)), Box(new(4, 10)), Box(new(-2e6f, 10)), Box(new(8, 10))];
        Join<HingeJoint>(bodies[4], bodies[2], new(6, 10));
        Step(5);
        Assert.All(bodies.Zip([true, false, true, false, true]), pair =>
            Assert.Equal(pair.Second, pair.First.Velocity.Y < -1));
        Assert.Equal(10, bodies[1].Position.Y);
    }

    /// <summary>
    /// The gap between the two anchors in world space, 0 for a perfect hinge. The hinge must have a
    /// connected body, so it does not serve for one pinned to the world.
    /// </summary>
    private static float Stretch(HingeJoint hinge) =>
        Vector2.Distance(hinge.Transform.ToWorld(hinge.Anchor),
            hinge.ConnectedBody!.Transform.ToWorld(hinge.ConnectedAnchor));
}
