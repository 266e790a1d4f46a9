/*
 * Runs one joint constraint at a time in a JointRig and compares the motion with values that can
 * be worked out by hand. A test adds a box, joins it to the rig's ground or to a moving frame,
 * runs a number of steps and reads the joint or the body. The rig takes 60 steps a second and
 * pulls down at 10 unless gravity is set to zero, so 60 steps are one second. Angles are in
 * radians, and a joint's angle, speed and translation are those of B relative to A.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Joints;

/// <summary>Joints that let a body move in one way only, up to their limits or as their motors drive it.</summary>
public sealed class LimitAndMotorTests
{
    [Fact]
    public void A_hinge_limit_stops_a_falling_bar_and_a_flung_one()
    {
        var rig = new JointRig();
        var bar = rig.Box(new(1, 0), 2, 0.2f);
        // The bar is pinned by its left end and starts level, so gravity pulls it towards the
        // lower limit.
        var hinge = rig.Join(new HingeConstraint(rig.Ground, bar, Vector2.Zero, new(-1, 0))
        {
            EnableLimit = true,
            LowerAngle = -0.5f,
            UpperAngle = 0.25f,
        });
        // Flings the bar up against the upper limit first; it then falls back onto the lower one,
        // so one run meets both.
        bar.AngularVelocity = 8;

        var (least, most) = (0f, 0f);
        // The extremes are taken after every step, since a bar that shot past a limit and came
        // back would pass a check made only at the end.
        rig.Run(180, () => (least, most) = (MathF.Min(least, hinge.JointAngle), MathF.Max(most, hinge.JointAngle)));

        Assert.InRange(most, 0.24f, 0.26f);
        Assert.InRange(least, -0.51f, -0.49f);
        Assert.InRange(hinge.JointAngle, -0.505f, -0.495f);
        Assert.InRange(MathF.Abs(bar.AngularVelocity), 0, 0.01f);
    }

    /// <summary>
    /// Whole turns count: a limit past one turn holds there, and does not stop the motor a turn early.
    /// </summary>
    [Fact]
    public void A_hinge_motor_turns_at_its_speed_and_stops_at_a_limit_turns_away()
    {
        var rig = new JointRig { Gravity = Vector2.Zero };
        var wheel = rig.Box(new(2, 1));
        var hinge = rig.Join(new HingeConstraint(rig.Ground, wheel, new(2, 1), Vector2.Zero)
        {
            EnableMotor = true,
            MotorSpeed = 3,
            MaxMotorTorque = 100,
            EnableLimit = true,
            LowerAngle = -1,
            UpperAngle = 8,
        });

        // One second at 3 radians a second. The torque is large for so light a wheel, so hardly
        // any of the angle is lost in getting up to speed.
        rig.Run(60);
        Assert.InRange(hinge.JointSpeed, 2.99f, 3.01f);
        Assert.InRange(hinge.JointAngle, 2.9f, 3.1f);

        // Four seconds would make 12 radians without the limit. The stop at 8 lies past a full
        // turn of 6.28; an angle that wrapped would read about 1.72 there.
        rig.Run(180);
        Assert.InRange(hinge.JointAngle, 7.99f, 8.01f);
        Assert.InRange(MathF.Abs(hinge.JointSpeed), 0, 0.01f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_hinge_motor_gives_no_more_than_its_torque(float torque)
    {
        var rig = new JointRig { Gravity = Vector2.Zero };
        // A unit box of mass 6 has an inertia of 6 * (1 + 1) / 12 = 1, so the speed after one
        // second equals the torque. The motor's speed of 100 stays out of reach, which leaves the
        // torque as the only bound.
        var wheel = rig.Box(default, mass: 6);
        var hinge = rig.Join(new HingeConstraint(rig.Ground, wheel, Vector2.Zero, Vector2.Zero)
        {
            EnableMotor = true,
            MotorSpeed = 100,
            MaxMotorTorque = torque,
        });

        rig.Run(60);

        // One second at the full torque on an inertia of 1; a torque below 0 is none.
        var most = MathF.Max(torque, 0);
        // For a torque below 0 the range closes to exactly 0, so the wheel must not move at all.
        Assert.InRange(hinge.JointSpeed, most * 0.99f, most * 1.01f);
    }

    /// <summary>Along an axis at 45 degrees, whose limits the motor or gravity runs B into.</summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(true, -2, -1)]
    [InlineData(false, 0, -1)]
    public void A_slider_holds_its_axis_and_stops_at_its_limits(bool useMotor, float speed, float stop)
    {
        // The motor's force of 100 far outweighs gravity's pull along the axis, 10 / sqrt(2) or
        // about 7, so it can hold its speed uphill as well as down. Without the motor that pull
        // takes the carriage to the lower limit.
        var rig = new JointRig();
        var axis = Vector2.Normalize(new(1, 1));
        var carriage = rig.Box(new(1, 2), 1, 0.5f);
        var slider = rig.Join(new SliderConstraint(rig.Ground, carriage, new(1, 2), Vector2.Zero, axis)
        {
            EnableLimit = true,
            Lower = -1,
            Upper = 3,
            EnableMotor = useMotor,
            MotorSpeed = speed,
            MaxMotorForce = 100,
        });

        var (worstSide, worstTurn) = (0f, 0f);
        // Half a second at speed 2 covers about 1 unit. Downwards that is nearly the whole way to
        // the limit at -1, so with more steps here the speed check would find the carriage already
        // stopped.
        rig.Run(30, Track);
        if (useMotor)
            Assert.InRange(Vector2.Dot(carriage.LinearVelocity, axis), speed - 0.01f, speed + 0.01f);

        rig.Run(270, Track);
        Assert.InRange(slider.Translation, stop - 0.01f, stop + 0.01f);
        Assert.InRange(carriage.LinearVelocity.Length(), 0, 0.01f);
        Assert.InRange(worstSide, 0, 0.01f);
        Assert.InRange(worstTurn, 0, 0.01f);

        void Track()
        {
            // The carriage should stay on the line x = y through its start. Its distance from that
            // line is |x - y| / sqrt(2): an offset of (1, 0) would count as 0.71.
            var offset = carriage.Centre - new Vector2(1, 2);
            worstSide = MathF.Max(worstSide, MathF.Abs(offset.X - offset.Y) / MathF.Sqrt(2));
            worstTurn = MathF.Max(worstTurn, MathF.Abs(carriage.Angle));
        }
    }

    /// <summary>A wheel hung from a fixed frame sinks on its spring until the spring carries it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_wheel_sinks_on_its_suspension_as_far_as_its_weight_asks(float hertz)
    {
        var rig = new JointRig();
        var wheel = rig.Box(new(0, -1), mass: 3);
        var joint = rig.Join(new WheelConstraint(rig.Ground, wheel, new(0, -1), Vector2.Zero, Vector2.UnitY)
        {
            Hertz = hertz,
            DampingRatio = 0.7f,
        });

        rig.Run(240);

        // A spring given by its frequency has a stiffness of mass * omega squared, so the mass
        // cancels and the sink is 10 / omega squared: 0.063 at 2 hertz, 0.010 at 5. At 0 hertz
        // there is no spring and the wheel is held rigidly. The axis points up, so sinking is a
        // negative translation.
        var omega = 2 * MathF.PI * hertz;
        var sink = hertz > 0 ? 10 / (omega * omega) : 0;
        Assert.InRange(joint.Translation, -sink - 0.002f, -sink + 0.002f);
        Assert.InRange(MathF.Abs(wheel.Centre.X), 0, 0.001f);
        Assert.InRange(wheel.LinearVelocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_wheel_motor_spins_the_wheel_against_its_frame()
    {
        var rig = new JointRig();
        // A kinematic frame has no inverse mass in the rig, so neither gravity nor the motor's
        // counter-torque changes its turning.
        var frame = rig.Box(new(0, 2), 4, 1, mass: 10, kind: RigidKind.Kinematic);
        frame.AngularVelocity = 1;
        var wheel = rig.Box(new(2, 1), mass: 2);
        var joint = rig.Join(new WheelConstraint(frame, wheel, frame.LocalPoint(new(2, 1)), Vector2.Zero,
            Vector2.UnitY)
        {
            Hertz = 4,
            DampingRatio = 0.7f,
            EnableMotor = true,
            MotorSpeed = -10,
            MaxMotorTorque = 50,
        });

        rig.Run(60);

        // The motor's speed is relative to the frame: with the frame turning at 1, the wheel
        // itself turns at -9.
        Assert.InRange(wheel.AngularVelocity - frame.AngularVelocity, -10.01f, -9.99f);
        // The frame has turned by about 1 radian, so the sideways error is measured along the
        // frame's own x axis, across the suspension, and not along the world's.
        Assert.InRange(MathF.Abs(Vector2.Dot(wheel.Centre - frame.WorldPoint(joint.LocalAnchorA),
            frame.Pose.Rotation.Apply(Vector2.UnitX))), 0, 0.01f);
    }

    [Fact]
    public void A_motor_joint_drives_its_body_to_the_offset()
    {
        var rig = new JointRig();
        var body = rig.Box(default, mass: 2);
        // The offsets are the pose that B should take as seen from A, here the ground. The force
        // of 200 is ten times the body's weight, so gravity cannot keep it short of the target.
        var motor = rig.Join(new MotorConstraint(rig.Ground, body)
        {
            LinearOffset = new(3, 1),
            AngularOffset = 1,
            MaxForce = 200,
            MaxTorque = 50,
        });

        rig.Run(180);

        Assert.InRange(Vector2.Distance(body.Position, new(3, 1)), 0, 0.01f);
        Assert.InRange(body.Angle, 0.99f, 1.01f);
        // Once at rest, the joint pushes up with just the body's weight, 2 * 10 = 20.
        Assert.InRange(motor.ReactionForce(1 / rig.Dt).Y, 19.5f, 20.5f);
    }

    /// <summary>
    /// The world is B here, far from the body that hangs on the joint: the body must not swing from there.
    /// </summary>
    [Fact]
    public void A_motor_joint_holds_a_body_with_the_world_far_off()
    {
        var rig = new JointRig();
        var body = rig.Box(new(8, 0));
        // A is the body this time, so the offset is where the world's origin lies as seen from it:
        // 0 - 8 = -8.
        rig.Join(
            new MotorConstraint(body, rig.Ground) { LinearOffset = new(-8, 0), MaxForce = 1000, MaxTorque = 1000 });

        rig.Run(90);

        Assert.InRange(Vector2.Distance(body.Position, new(8, 0)), 0, 0.01f);
        Assert.InRange(MathF.Abs(body.Angle), 0, 0.001f);
    }

    [Fact]
    public void A_weak_motor_joint_pushes_no_harder_than_its_force()
    {
        var rig = new JointRig { Gravity = Vector2.Zero };
        var body = rig.Box(default, mass: 2);
        // The target is 100 away and the body covers only about 1 unit in the second, so the joint
        // pushes at its full force throughout.
        rig.Join(new MotorConstraint(rig.Ground, body) { LinearOffset = new(100, 0), MaxForce = 4, MaxTorque = 1 });

        rig.Run(60);

        // Two units a second squared for one second.
        Assert.InRange(body.LinearVelocity.X, 1.98f, 2.02f);
        Assert.InRange(MathF.Abs(body.LinearVelocity.Y), 0, 0.001f);
    }

    [Fact]
    public void A_friction_joint_brakes_sliding_and_spinning_to_a_stop_at_its_force_and_torque()
    {
        var rig = new JointRig { Gravity = Vector2.Zero };
        var puck = rig.Box(default, mass: 2);
        (puck.LinearVelocity, puck.AngularVelocity) = (new(5, 0), 6);
        rig.Join(new FrictionConstraint(rig.Ground, puck, Vector2.Zero, Vector2.Zero) { MaxForce = 4, MaxTorque = 1 });

        // Sliding slows by 4 / 2 = 2 a second, from 5 to 3. The unit box of mass 2 has an inertia
        // of 1/3, so a torque of 1 slows its spin by 3 a second, from 6 to 3.
        rig.Run(60);
        Assert.InRange(puck.LinearVelocity.X, 2.98f, 3.02f);
        Assert.InRange(puck.AngularVelocity, 2.98f, 3.02f);

        // It slows at 2 units a second squared, so it comes to rest 6.25 from where it started.
        rig.Run(180);
        Assert.InRange(puck.Position.X, 6.2f, 6.3f);
        // Exactly zero, without a tolerance: once the speed left is less than the force can take
        // off in a sub-step, friction removes all of it and does not push the puck back.
        Assert.Equal(Vector2.Zero, puck.LinearVelocity);
        Assert.Equal(0, puck.AngularVelocity);
    }
}
