/*
 * Steps small scenes in a rigid world and judges contacts by what a caller can observe: the began
 * and ended callbacks, the contact objects, the filters and the motion that follows a touch. Tests
 * about a sleeper turn gravity off, let that one body fall asleep alone and check that it did, and
 * only then add the body that will meet it. Callbacks are set before the steps they are to
 * witness.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>Which shapes touch, what the engine hears of it, and what it may change.</summary>
public sealed class ContactTests
{
    [Fact]
    public void A_touch_begins_once_and_ends_once_and_removal_ends_it_too()
    {
        var world = new RigidWorld();
        var floor = world.Floor();
        var events = new List<string>();
        world.ContactBegan = contact => events.Add($"began {contact.BodyA.Id}-{contact.BodyB.Id}");
        world.ContactEnded = contact => events.Add($"ended {contact.BodyA.Id}-{contact.BodyB.Id}");
        var ball = world.Ball(new Vector2(0, 2));
        var box = world.Box(new Vector2(3, 2));

        world.Run(2);
        // The throw lifts the ball off the floor, and the short run ends before it can land and
        // begin a second touch.
        ball.LinearVelocity = new Vector2(0, 10);
        world.Run(0.3f);
        // No step follows, so the removal itself must report the end of the box's touch.
        world.Remove(box);

        // The lists are compared element by element, so the order of the events counts as well as
        // their number.
        Assert.Equal(
            [
                $"began {floor.Id}-{ball.Id}", $"began {floor.Id}-{box.Id}", $"ended {floor.Id}-{ball.Id}",
                $"ended {floor.Id}-{box.Id}",
            ],
            events);
    }

    [Fact]
    public void A_pair_found_after_another_was_destroyed_starts_afresh()
    {
        var world = new RigidWorld();
        var floor = world.Floor();
        var began = new List<RigidContact>();
        world.ContactBegan = began.Add;
        var first = world.Box(new Vector2(0, 0.5f));
        world.Run(0.5f);
        world.Remove(first);

        // The same features meet again where the first box stood, so that anything kept of its contact would match.
        var second = world.Box(new Vector2(0, 0.5f));
        // A single step, so the new contact has had no earlier step from which its points could
        // rightly persist.
        world.Step(Worlds.Dt, Worlds.SubSteps);

        Assert.Equal(2, began.Count);
        // The contact object is reused: the reference kept from the first box now describes the
        // second. Code that holds on to a contact after its end may thus find another pair in it.
        Assert.Same(began[0], began[1]);
        var contact = began[1];
        Assert.True(contact.IsAlive);
        Assert.Equal(second, contact.Other(floor));
        Assert.Equal(2, contact.Manifold.PointCount);
        for (var i = 0; i < contact.Manifold.PointCount; i++)
            Assert.False(contact.Manifold.Points[i].Persisted);
    }

    [Theory]
    [InlineData(0f, -10f)]
    [InlineData(-6f, 0f)]
    [InlineData(4f, 4f)]
    public void A_body_moving_steadily_keeps_its_box_in_the_tree_for_several_steps(float pullX, float pullY)
    {
        // The pull and the starting velocity share a direction, so the body only gains speed and
        // never turns back.
        var world = new RigidWorld { Gravity = new Vector2(pullX, pullY) };
        var box = world.Box(Vector2.Zero);
        box.LinearVelocity = new Vector2(pullX, pullY);

        // Past the speed at which one step's move leaves the margin, a box stretched by that move alone would move
        // in every other step.
        world.Run(1);
        var steps = 60;
        var moves = 0;
        for (var i = 0; i < steps; i++)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            // Counts the steps in which a box moved, not the boxes.
            moves += world.Statistics.MovedBoxes > 0 ? 1 : 0;
        }

        // With 60 steps the limit is 21, while a move in every other step would make 30. At least
        // one is required, so the test can't pass on a body whose box was never updated.
        Assert.InRange(moves, 1, steps / 3 + 1);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(60, true)]
    public void A_body_thrown_at_a_sleeper_wakes_and_moves_it_and_the_touch_is_heard_as_it_moves(float speed,
        bool bullet)
    {
        var world = new RigidWorld { Gravity = Vector2.Zero };
        var sleeper = world.Box(new Vector2(0, 0));
        world.RunUntilAsleep(2);
        Assert.False(sleeper.IsAwake);

        // The surfaces start 6 - 0.5 - 0.2 = 5.3 apart, which even the slower ball covers in about
        // 0.6 seconds, well within the 120 steps.
        var ball = world.Ball(new Vector2(-6, 0), 0.2f);
        (ball.LinearVelocity, ball.IsBullet) = (new Vector2(speed, 0), bullet);
        var heard = false;
        world.ContactBegan = _ => heard = true;
        for (var step = 0; step < 120 && sleeper.LinearVelocity.X < 0.1f; step++)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            // Checked after each step, so a touch reported in the same step as the first movement
            // is early enough.
            Assert.True(heard || sleeper.LinearVelocity.X < 0.1f, "The sleeper moved before the touch was heard.");
        }

        Assert.True(sleeper.LinearVelocity.X > 0.1f, "The sleeper stopped the ball as a wall would.");
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.11f)]
    public void A_body_that_meets_a_sleeper_shares_its_momentum_as_with_one_awake(float gap)
    {
        const float Speed = 6;
        var world = new RigidWorld { Gravity = Vector2.Zero };
        var sleeper = world.Box(new Vector2(0, 0));
        world.RunUntilAsleep(2);
        Assert.False(sleeper.IsAwake);

        // At 6 units a second a gap of 0.11 is 0.01 wide after the first step, less than a sub-step's travel, so the
        // last sub-step of that step already slows the mover to meet what it would reach.
        var mover = world.Box(new Vector2(-1 - gap, 0));
        mover.LinearVelocity = new Vector2(Speed, 0);
        world.Run(0.5f);

        // The boxes are alike and so have equal mass, which lets the velocities stand for
        // momentum. Their sum must stay 6 however the two share it; a sleeper that acted as a wall
        // would take some of it away.
        Assert.Equal(Speed, mover.LinearVelocity.X + sleeper.LinearVelocity.X, 0.05f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    [InlineData(500)]
    public void A_body_pushed_against_a_sleeper_from_close_by_wakes_and_moves_it(float push)
    {
        // As in the engine, which hears every touch, a contact that the solver pushed on counts as met at once.
        var world = new RigidWorld { Gravity = Vector2.Zero, ContactBegan = _ => { } };
        var sleeper = world.Box(new Vector2(0, 0));
        world.RunUntilAsleep(2);
        Assert.False(sleeper.IsAwake);

        // Within the look ahead but not touching, so that the push, not the speed it starts with, closes the gap.
        var pusher = world.Box(new Vector2(-1.03f, 0));
        for (var step = 0; step < 120; step++)
        {
            // The force is applied again before each step, so the push lasts for the whole run.
            pusher.ApplyForce(new Vector2(push, 0), pusher.Centre);
            world.Step(Worlds.Dt, Worlds.SubSteps);
        }

        Assert.True(sleeper.Position.X > 0.1f, $"The sleeper held the pusher as a wall would, at {pusher.Position.X}.");
    }

    [Fact]
    public void Filtered_pairs_and_joined_bodies_pass_through_each_other_unless_the_joint_lets_them_touch()
    {
        var world = new RigidWorld();
        world.Floor();
        var lower = world.Box(new Vector2(0, 0.5f));
        var ghost = world.Box(new Vector2(0, 3));
        var pinned = world.Box(new Vector2(5, 0.5f));
        var riding = world.Box(new Vector2(5, 3));
        var touching = world.Box(new Vector2(10, 0.5f));
        var resting = world.Box(new Vector2(10, 3));
        // And binds before or, so a pair may collide if neither body is the ghost, or if either is
        // static. The ghost therefore passes through the other boxes but still lands on the floor.
        world.ShouldCollide = (a, b) => a.Body != ghost && b.Body != ghost || a.Body.Kind == RigidKind.Static
            || b.Body.Kind == RigidKind.Static;

        // Joints that hold nothing, so that only their filtering shows.
        world.Add(new FrictionConstraint(pinned, riding, Vector2.Zero, Vector2.Zero));
        world.Add(new FrictionConstraint(touching, resting, Vector2.Zero, Vector2.Zero) { CollideConnected = true });

        world.Run(2);

        // A unit box rests with its centre at 0.5 on the floor and at 1.5 on another box. The
        // ghost and the riding box must sink to the first height, inside the boxes below them, and
        // only the pair with CollideConnected stacks.
        Assert.InRange(ghost.Position.Y, 0.4f, 0.6f);
        Assert.InRange(riding.Position.Y, 0.4f, 0.6f);
        Assert.InRange(resting.Position.Y, 1.4f, 1.6f);
    }

    [Fact]
    public void A_disabled_contact_lets_a_body_through_as_a_one_way_platform_does()
    {
        var world = new RigidWorld();
        world.Floor();
        var platform = world.Box(new Vector2(0, 3), 4, 0.2f, RigidKind.Static);
        platform.Shapes[0].EditsContacts = true;
        // The contact counts only while the other body is not rising, so the ball goes up through
        // the platform and is held on its way down. Other finds that body whichever side of the
        // contact it is on.
        world.EditContact = contact => contact.Enabled = contact.Other(platform).LinearVelocity.Y <= 0;
        var ball = world.Ball(new Vector2(0, 1));
        ball.LinearVelocity = new Vector2(0, 9);

        world.Run(3);

        // The platform's top is at 3.1 and the ball's radius is 0.5, so it comes to rest at about
        // 3.6.
        Assert.InRange(ball.Position.Y, 3.55f, 3.65f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_axis_holds_when_the_body_is_struck(bool lockX)
    {
        var locks = lockX ? MotionLocks.X : MotionLocks.Rotation;
        var world = new RigidWorld { Gravity = Vector2.Zero };
        var target = world.Box(new Vector2(0, 0), 1, 3);
        target.Locks = locks;
        // The ball strikes 1.2 above the centre of a box 3 tall, so one blow both pushes and turns
        // it, and either lock has something to resist.
        var ball = world.Ball(new Vector2(-3, 1.2f), 0.3f);
        ball.LinearVelocity = new Vector2(10, 0);

        world.Run(1);

        // Guards against an empty pass: without a hit the locked value would stay at zero anyway.
        Assert.True(ball.LinearVelocity.X < 10, "The ball never struck.");
        if (lockX)
        {
            // No tolerance is given, since a locked axis must not drift at all, while the free one
            // must show that the blow arrived.
            Assert.Equal(0, target.Position.X);
            Assert.NotEqual(0, target.Angle);
        }
        else
        {
            Assert.Equal(0, target.Angle);
            Assert.True(target.Position.X > 0.1f);
        }
    }
}
