/*
 * Checks how bodies move, rest, sleep and wake, by building small scenes, stepping the simulation
 * a set number of times and comparing the outcome with figures worked out by hand. A step lasts
 * 0.05 seconds, so 20 steps make a second, and gravity pulls at 10 units per second squared. The
 * scene builders come from PhysicsScenes and the running game from the PhysicsTest base. The later
 * tests look into Simulation.Current as well, to see how much work a step did and not just where
 * bodies ended up.
 */
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_force_acts_for_exactly_one_step()
    {
        var body = Box(default);
        (body.Mass, body.GravityScale) = (4, 0);
        body.AddForce(new(80, 0));
        Step(3);
        // A force of 80 on a mass of 4 accelerates by 20, which over one step of 0.05 gives a
        // speed of 1. Acting through all three steps it would give 3.
        AssertNear(new(80 * StepLength / 4, 0), body.Velocity, 0.001f);
    }

    /// <summary>
    /// Gravity alone gives -10 after a second, and a scale of -0.5 gives +5. With a drag of 1000
    /// the speed settles where drag balances gravity, at 10 / 1000 = 0.01; taking drag times step,
    /// 1000 * 0.05 = 50, straight off the speed would make it explode instead.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -10)]
    [InlineData(-0.5f, 0, 5)]
    [InlineData(1, 1000, -0.01f)]
    public void Gravity_is_scaled_and_drag_is_stable(float scale, float drag, float speedAfterASecond)
    {
        var body = Box(default);
        (body.GravityScale, body.Drag) = (scale, drag);
        Step(20);
        Assert.Equal(speedAfterASecond, body.Velocity.Y, 0.002f);
    }

    [Fact]
    public void Fast_bodies_keep_their_speed_until_the_caps_are_lowered()
    {
        var body = Ball(default);
        (body.GravityScale, body.AngularDrag, body.Velocity, body.AngularVelocity) = (0, 0, new(300, 0), 20_000);
        Step(10);
        // 300 units per second for 10 steps of 0.05 make 150, so the default cap does not cut in.
        Assert.Equal(150, body.Position.X, 0.1f);
        Assert.Equal(20_000, body.AngularVelocity, 1f);

        (PhysicsWorld.MaxTranslationSpeed, PhysicsWorld.MaxRotationSpeed) = (5, 100);
        // The caps are distances per step: 5 / 0.05 = 100 units and 100 / 0.05 = 2000 degrees per
        // second.
        Step();
        Assert.Equal(100, body.Velocity.X, 0.1f);
        Assert.Equal(2000, body.AngularVelocity, 1f);
    }

    [Fact]
    public void Mass_and_motion_survive_a_change_of_kind_and_switching_off_but_static_stops_a_body()
    {
        var body = Box(default, 2, 3);
        (body.GravityScale, body.UseAutoMass, body.CenterOfMass, body.Velocity) = (0, true, new(0, -1), new(2, 0));
        // Automatic mass has made it 2 * 3 = 6 from the box's area, and that value must stay when
        // the automatic is turned off.
        body.UseAutoMass = false;
        Action[] changes =
        [
            () => body.IsKinematic = true,
            () => body.Owner.Active = false,
            () => body.Owner.Active = true,
            () => body.IsKinematic = false,
        ];
        foreach (var change in changes)
        {
            change();
            Step();
        }

        Assert.Equal((6, new Vector2(0, -1), new Vector2(2, 0)), (body.Mass, body.CenterOfMass, body.Velocity));
        // At speed 2 a step covers 0.1. Four steps were run, but the body was switched off during
        // one of them, leaving 0.3.
        Assert.Equal(0.3f, body.Position.X, 0.001f);

        // No step runs between the two changes, so becoming static has to clear the velocity at
        // once; otherwise the kinematic body would move on by 0.1.
        body.Kind = BodyKind.Static;
        body.Kind = BodyKind.Kinematic;
        Step();
        Assert.Equal(0.3f, body.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(BodyConstraints.FreezePositionX, false, true, true)]
    [InlineData(BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation, true, false, false)]
    [InlineData(BodyConstraints.FreezePosition, false, false, true)]
    public void Constraints_hold_a_body_where_it_was_put(BodyConstraints constraints, bool movesX, bool movesY,
        bool turns)
    {
        var body = Box(default);
        body.Constraints = constraints;
        Step();
        // A frozen axis resists forces, not placement: the body must accept the new position and
        // then be held there.
        body.Position = new(5, 5);
        // Applied one unit above the centre, the force both pushes along X and turns the body,
        // while gravity pulls along Y, so all three motions are tried at once.
        body.AddForce(new(100, 0), new(5, 6));
        Step(5);
        var moved = Vector2.Abs(body.Position - new Vector2(5, 5));
        Assert.Equal((movesX, movesY, turns), (moved.X > 0.01f, moved.Y > 0.01f, body.AngularVelocity != 0));
    }

    [Fact]
    public void Under_a_falling_body_a_dynamic_one_stays_and_a_kinematic_one_rides_along()
    {
        // The parent is left to fall, while the two children start 3 and 6 units to its side.
        var (hovering, riding, parent) = (Box(new(3, 0)), Box(new(6, 0)), Box(default));
        (hovering.GravityScale, riding.IsKinematic) = (0, true);
        hovering.Owner.SetParent(parent.Owner, true);
        riding.Owner.SetParent(parent.Owner, true);
        Step(20);
        AssertNear(new(3, 0), hovering.Position);
        // The kinematic child keeps its offset from the falling parent, whereas the dynamic one
        // above keeps its place in the world.
        AssertNear(parent.Position + new Vector2(6, 0), riding.Position);
        // The collider must have travelled too, not just the position that the body reports.
        Assert.True(riding.Require<Collider>().Contains(riding.Position));
    }

    [Fact]
    public void A_stack_of_ten_boxes_stands_and_falls_asleep()
    {
        Ground();
        // Centres are 1.02 apart and the lowest box starts 0.02 above its resting height, so the
        // stack first drops and closes its gaps.
        var stack = Enumerable.Range(0, 10).Select(i => Box(new(0.3f, 0.52f + 1.02f * i))).ToArray();
        Step(200);

        // Ten unit boxes stand ten units tall, the top one's centre at 9.5; soft contacts let it sink by a few
        // thousandths under the weight.
        Assert.InRange(stack[^1].Position.Y, 9.48f, 9.51f);
        Assert.Equal(0.3f, stack[^1].Position.X, 0.1f);
        Assert.DoesNotContain(stack, box => box.IsAwake);
    }

    /// <summary>
    /// In the first row shapes of size 1 start with their centres 0.45 below the surface and must
    /// be lifted out. In the others, shapes of size 0.2 fall at 200, which is 10 units or fifty
    /// times their size per step, and must not pass through the ground.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, -0.45f, 0)]
    [InlineData(0.5f, 0.2f, 20, 200)]
    [InlineData(0, 0.2f, 20, 200)]
    public void The_ground_stops_what_is_thrown_at_it_and_lifts_what_is_sunk_in_it(float radius, float size, float y,
        float speed)
    {
        // Lowering the ground by its radius keeps its top at y = 0 whether it is rounded or not.
        var ground = Ground();
        (ground.Radius, ground.Transform.Position) = (radius, new(0, -radius));
        Body[] bodies = [Box(new(0, y), size, size), Ball(new(5, y), size / 2)];
        foreach (var body in bodies)
            body.Velocity = new(0, -speed);

        Step(60);
        // Resting on y = 0, a box or ball has its centre at half its size.
        Assert.All(bodies, body => Assert.Equal(size / 2, body.Position.Y, 0.04f));
    }

    [Fact]
    public void A_box_slides_over_the_seams_of_the_ground_without_catching()
    {
        Ground().Material = new SurfaceMaterial("Ice", friction: 0);
        var box = Box(new(0, 0.52f));
        box.Velocity = new(10, 0);
        Step(100);
        // Without friction nothing may slow the box: 10 units per second for 100 steps of 0.05
        // make 50. Catching on a seam would leave it short or throw it upwards.
        AssertNear(new(50, 0.51f), box.Position, 0.05f);
    }

    /// <summary>
    /// Steps times sub-steps come to 12 in the first three rows. Speed raises the number of steps:
    /// at 40 a body covers 2 units in a step's time, at 100 it covers 5, and there the product
    /// grows to 16.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 3, 4)]
    [InlineData(600, 0, 1, 12)]
    [InlineData(600, 40, 2, 6)]
    [InlineData(600, 100, 4, 4)]
    public void A_crowd_takes_fewer_steps_of_the_solver_but_as_many_sub_steps(int count, float speed, int steps,
        int subSteps)
    {
        var pile = Pile(count);
        // One fast body is enough to raise the steps for the whole pile.
        pile[0].Velocity = new(speed, 0);
        Step();

        var simulation = Simulation.Current;
        Assert.Equal((steps, subSteps), (simulation.SubSteps, simulation.SolverSubSteps));
        // The tuning does not follow the steps below 3: with 1 or 2 steps it stays at 3, with 4 it
        // is 4.
        Assert.Equal(Math.Max(3, steps), simulation.TunedSteps);
    }

    /// <summary>
    /// Most of a crowd begins its step on the workers, and a push on one of them, begun after, wakes the others: each
    /// is handed the drag it was given while asleep in that same step, as if begun after the push.
    /// </summary>
    [Fact]
    public void A_push_that_wakes_a_sleeping_crowd_hands_every_body_its_drag_at_once()
    {
        // A wall of boxes, one island, the first made at its foot.
        Ground();
        // Integer division makes rows of 20, fifteen high. Neighbours touch, so a push on the
        // first box can wake the rest through their contacts.
        var wall = Enumerable.Range(0, 300).Select(i => Box(new(i % 20, 0.5f + i / 20))).ToArray();
        for (var i = 0; i < 600 && wall.Any(body => body.IsAwake); i++)
            Step();

        Assert.DoesNotContain(wall, body => body.IsAwake);
        // The drag is set while the bodies sleep, so it has yet to count in a step.
        foreach (var body in wall)
            body.Drag = 3;

        wall[0].AddForce(new(0, 1));
        Step();

        Assert.All(wall, body => Assert.True(body.IsAwake));
        // Reads the damping the solver itself holds, after a single step, so a value handed over
        // one step late would fail.
        Assert.All(wall, body => Assert.Equal(3, body.Rig!.Solver.LinearDamping));
    }

    /// <summary>
    /// These names must match the cases of the switch below; one without a case would stir nothing
    /// and fail the test.
    /// </summary>
    public static TheoryData<string> Stirs => ["force", "torque", "impulse", "speed", "move", "newcomer", "support"];

    /// <summary>A scene that sleeps is passed over whole, yet whatever touches one of its bodies reaches it.</summary>
    [Theory]
    [MemberData(nameof(Stirs))]
    public void A_sleeping_scene_costs_no_look_at_its_bodies_until_something_stirs_one(string stir)
    {
        var ground = Ground();
        var box = Box(new(0, 0.5f));
        for (var i = 0; i < 200 && box.IsAwake; i++)
            Step();

        // Gives the simulation steps that begin with the box already asleep, so that it can pass
        // over the scene.
        Step(2);
        Assert.True(Simulation.Current.RestedUntouched);
        var watched = box;
        var (position, angle) = (box.Position, box.Rotation);
        switch (stir)
        {
            case "force": box.AddForce(new(0, 400)); break;
            case "torque": box.AddTorque(400); break;
            case "impulse": box.AddImpulse(new(5, 0)); break;
            case "speed": box.Velocity = new(5, 0); break;
            case "move": box.Transform.Position = new(3, 4); break;
            // The newcomer is watched in place of the sleeping box, against its own starting
            // point.
            case "newcomer": (watched, position) = (Box(new(0, 3)), new(0, 3)); break;
            // Nothing touches the box directly here: losing the ground must wake it, so that it
            // falls.
            case "support": ground.Owner.Destroy(); break;
        }

        Step(10);
        Assert.False(Simulation.Current.RestedUntouched);
        Assert.True(Vector2.Distance(watched.Position, position) > 0.01f || MathF.Abs(watched.Rotation - angle) > 0.5f,
            $"After the {stir} the box is still at {watched.Position}, turned {watched.Rotation}.");
    }

    [Fact]
    public void A_ball_rolling_fast_beside_a_crowd_keeps_to_the_ground()
    {
        // A large crowd lowers the number of solver steps, which is when a fast ball is hardest to
        // keep on the ground.
        Pile(600);
        Ground();
        // -1146 degrees per second are about -20 radians, which at a radius of 0.5 matches the
        // speed of 10, so the ball rolls without slipping.
        var ball = Ball(new(200, 0.5f));
        (ball.Velocity, ball.AngularVelocity) = (new(10, 0), -1146);
        var lowest = float.PositiveInfinity;
        for (var i = 0; i < 20; i++)
        {
            Step();
            // Kept over all the steps, since a dip that has recovered by the end would not show in
            // the last position.
            lowest = Math.Min(lowest, ball.Position.Y);
        }

        Assert.InRange(lowest, 0.49f, 0.51f);
    }

    [Fact]
    public void A_busy_scene_run_twice_gives_identical_poses()
    {
        var first = Poses();
        // The first game is closed before the second starts, so the second run begins from a new
        // simulation.
        Game.Dispose();
        using var again = EngineDriver.Start();
        // Compared without tolerance: a difference in the last bit of one position or angle fails.
        Assert.Equal(first, Poses());

        static (Vector2, float)[] Poses()
        {
            var pile = Pile(300);
            // Joins the first hundred bodies in pairs, 0 with 1 up to 98 with 99. The limited
            // break force lets joints give way during the run, which must then happen alike in
            // both runs.
            for (var i = 0; i < 50; i++)
                Join<HingeJoint>(pile[2 * i], pile[2 * i + 1], pile[2 * i].Position, hinge => hinge.BreakForce = 60);

            for (var i = 0; i < 60; i++)
                Simulation.Current.Step(StepLength);

            return [.. pile.Select(body => (body.Position, body.Rotation))];
        }
    }
}
