/*
 * Compares the motion of balls and boxes on a ramp, a floor and a belt with values worked out by
 * hand for a gravity of 10. On the ramp, bodies start at the origin, half a unit out along Up so
 * that they just touch the surface, and their travel and speed are measured along Down.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>Friction, rolling and bounce.</summary>
public sealed class SurfaceTests
{
    /// <summary>
    /// The tangent of this angle is about 0.31, between the two frictions tried below, so a box
    /// slides at 0.05 and holds at 0.8.
    /// </summary>
    private const float Slope = 0.3f;

    /// <summary>A slope of 0.3 radians, whose surface runs through the origin.</summary>
    private static RigidBody Ramp(RigidWorld world) =>
        world.Box(-Up, 60, 2, RigidKind.Static, -Slope);

    private static Vector2 Down => new(MathF.Cos(Slope), -MathF.Sin(Slope));

    private static Vector2 Up => new(MathF.Sin(Slope), MathF.Cos(Slope));

    [Fact]
    public void A_ball_rolls_down_a_slope()
    {
        var world = new RigidWorld();
        Ramp(world);
        var ball = world.Ball(Up * 0.5f);

        world.Run(2);

        // A solid ball rolls with two thirds of g sin(slope), and its spin matches its speed.
        var speed = Vector2.Dot(ball.LinearVelocity, Down);
        // After two seconds that is 2 * 10 * 0.296 * 2 / 3, about 3.9 units a second, give or take
        // a tenth.
        Assert.InRange(speed, 0.9f * 2 * 10 * MathF.Sin(Slope) * 2 / 3, 1.1f * 2 * 10 * MathF.Sin(Slope) * 2 / 3);
        // Rolling down to the right is a clockwise, negative spin, hence the sign; 0.5 is the
        // radius.
        Assert.InRange(-ball.AngularVelocity * 0.5f, 0.95f * speed, 1.05f * speed);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.8f, false)]
    public void A_box_slides_on_low_friction_and_sticks_on_high(float friction, bool slides)
    {
        var world = new RigidWorld();
        var ramp = Ramp(world);
        var box = world.Box(Up * 0.5f, angle: -Slope);
        (ramp.Shapes[0].Friction, box.Shapes[0].Friction) = (friction, friction);

        world.Run(2);

        var travel = Vector2.Dot(box.Position, Down);
        // Distance is half the acceleration times time squared, and 0.5 * 2 * 2 gives the leading
        // 2. At friction 0.05 it comes to about 4.9 units.
        var sliding = 2 * 10 * (MathF.Sin(Slope) - friction * MathF.Cos(Slope));
        if (slides)
            Assert.InRange(travel, 0.9f * sliding, 1.1f * sliding);
        else
        {
            Assert.InRange(travel, -0.02f, 0.02f);
            Assert.False(box.IsAwake);
        }
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(0f)]
    public void A_ball_bounces_back_by_its_restitution(float restitution)
    {
        var world = new RigidWorld();
        world.Floor();
        var ball = world.Ball(new Vector2(0, 5.5f));
        ball.Shapes[0].Restitution = restitution;

        var highest = 0f;
        var landed = false;
        for (var t = 0f; t < 3; t += Worlds.Dt)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            // Heights count only once the ball is near the floor and no longer falling; otherwise
            // the drop height of 5 would be the highest.
            landed |= ball.Position.Y < 1 && ball.LinearVelocity.Y >= 0;
            if (landed)
                highest = MathF.Max(highest, ball.Position.Y - 0.5f);
        }

        // Dropped from 5 units: back up to about restitution squared of that.
        var expected = 5 * restitution * restitution;
        // A restitution of 0.8 expects 5 * 0.64 = 3.2. The fixed 0.02 leaves some room when 0 is
        // expected.
        Assert.InRange(highest, expected * 0.9f - 0.02f, expected * 1.05f + 0.02f);
    }

    [Fact]
    public void Tangent_speed_drives_what_rests_on_a_belt()
    {
        var world = new RigidWorld();
        var belt = world.Floor();
        belt.Shapes[0].EditsContacts = true;
        var crate = world.Box(new Vector2(0, 0.5f));
        world.EditContact = contact => contact.TangentSpeed = 2;

        world.Run(2);

        // B's surface minus A's along (normal.Y, -normal.X): rightwards, whichever of the two is A.
        Assert.InRange(crate.LinearVelocity.X, 1.9f, 2.1f);
    }
}
