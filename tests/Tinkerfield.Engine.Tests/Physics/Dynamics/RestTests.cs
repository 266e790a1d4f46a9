/*
 * Builds a fresh world for each test, advances it with fixed steps, and checks which bodies have
 * fallen asleep, where they lie and what wakes them. Tests that wake something first let the
 * bodies settle and assert that they sleep, because a body that never slept would pass the later
 * check for being awake. Tests of resting bodies compare positions with the stacking heights of
 * unit boxes, whose centres lie at 0.5, 1.5, 2.5 and so on above the floor.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>Stacks stand, settle and sleep; sleep lasts only while nothing disturbs it.</summary>
public sealed class RestTests
{
    [Fact]
    public void A_stack_of_ten_boxes_stands_and_then_sleeps()
    {
        var world = new RigidWorld();
        world.Floor();
        // A spacing of 1.02 leaves a gap of 0.02 under each box above the first, so box i starts
        // 0.02 * i above its resting height and the stack has to land before it can sleep.
        var boxes = Enumerable.Range(0, 10).Select(i => world.Box(new Vector2(0, 0.5f + i * 1.02f))).ToList();

        var took = world.RunUntilAsleep(10);

        Assert.True(took < 5, $"The stack took {took} s to sleep.");
        for (var i = 0; i < boxes.Count; i++)
        {
            // The lower bound loosens with height because sinking adds up from the floor: box 0
            // may sit 0.002 low, box 9 as much as 0.02.
            Assert.InRange(boxes[i].Position.X, -0.02f, 0.02f);
            // Soft contacts give a little under the weight above them: a thousandth or two each.
            Assert.InRange(boxes[i].Position.Y, 0.5f + i - 0.002f * (i + 1), 0.5f + i + 0.01f);
            Assert.InRange(boxes[i].Angle, -0.01f, 0.01f);
        }
    }

    [Fact]
    public void A_pyramid_of_twenty_rows_is_still_after_ten_seconds()
    {
        var world = new RigidWorld();
        world.Floor();
        var boxes = new List<RigidBody>();
        for (var row = 0; row < 20; row++)
        {
            // Each row is one box shorter and shifted by 0.525, half the pitch of 1.05, so that
            // every box above the floor row straddles two below it. Twenty rows make 210 boxes.
            for (var i = 0; i < 20 - row; i++)
                boxes.Add(world.Box(new Vector2(i * 1.05f + row * 0.525f - 10, 0.5f + row)));
        }

        // The positions are listed before the run, since the bodies' own positions change as the
        // world steps.
        var start = boxes.Select(box => box.Position).ToList();
        world.Run(10);

        Assert.Equal(0, world.AwakeBodyCount);
        var furthest = boxes.Select((box, i) => Vector2.Distance(box.Position, start[i])).Max();
        Assert.True(furthest < 0.1f, $"A box moved {furthest}.");
    }

    [Fact]
    public void A_body_whose_platform_is_removed_falls_instead_of_sleeping_in_the_air()
    {
        var world = new RigidWorld();
        world.Floor();
        var platform = world.Box(new Vector2(0, 5), 4, 0.5f, RigidKind.Static);
        // The platform's top is at 5 + 0.25 = 5.25, so a crate centred at 5.75 starts just
        // touching it, and the next box lies one unit higher.
        var crate = world.Box(new Vector2(0, 5.75f));
        var stack = world.Box(new Vector2(0, 6.75f));
        world.RunUntilAsleep(5);
        Assert.False(crate.IsAwake);

        world.Remove(platform);
        // No step has run since the removal, so removing the platform must itself wake the crate
        // that touched it and the box above, which did not.
        Assert.True(crate.IsAwake && stack.IsAwake);
        world.Run(2);

        Assert.InRange(crate.Position.Y, 0.45f, 0.55f);
        Assert.InRange(stack.Position.Y, 1.4f, 1.6f);
    }

    [Fact]
    public void A_ball_rolling_slowly_comes_to_rest_and_sleeps_while_a_fast_one_rolls_on()
    {
        var world = new RigidWorld();
        world.Floor();
        // Spin times radius matches the speed, -0.4 * 0.5 = -0.2, so the ball starts out rolling
        // rather than skidding. The fast ball is matched likewise: -10 * 0.5 = -5.
        var slow = world.Ball(new Vector2(-20, 0.5f));
        (slow.LinearVelocity, slow.AngularVelocity) = (new Vector2(0.2f, 0), -0.4f);
        var fast = world.Ball(new Vector2(20, 0.5f));
        (fast.LinearVelocity, fast.AngularVelocity) = (new Vector2(5, 0), -10);

        world.Run(2);
        Assert.InRange(fast.Position.X, 29.5f, 30.1f);

        world.Run(3);
        Assert.False(slow.IsAwake, $"It still rolls at {slow.LinearVelocity}.");
        Assert.True(fast.IsAwake);
        // At its first speed the ball would cover a whole unit in five seconds; the range demands
        // that it lost speed on the way.
        Assert.InRange(slow.Position.X, -19.9f, -19.2f);
        Assert.InRange(slow.Position.Y, 0.49f, 0.51f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_body_that_sinks_slowly_through_thick_air_never_sleeps_but_one_that_floats_does(float gravityScale,
        bool sleeps)
    {
        var world = new RigidWorld();
        world.Floor();
        var box = world.Box(new Vector2(0, 10));
        (box.LinearDamping, box.GravityScale) = (1000, gravityScale);

        world.Run(3);

        // The sinking box is very slow too, dropping between 0.01 and 0.1 units in three seconds,
        // so low speed alone must not put a body to sleep. Without gravity the box must stay at
        // exactly 10.
        Assert.Equal(sleeps, !box.IsAwake);
        Assert.InRange(box.Position.Y, sleeps ? 10 : 9.9f, sleeps ? 10 : 9.99f);
    }

    [Fact]
    public void A_ball_that_hits_a_sleeping_pile_wakes_its_island_and_no_other()
    {
        var world = new RigidWorld();
        world.Floor();
        var hit = Enumerable.Range(0, 3).Select(i => world.Box(new Vector2(-10, 0.5f + i))).ToList();
        var apart = Enumerable.Range(0, 3).Select(i => world.Box(new Vector2(10, 0.5f + i))).ToList();
        world.RunUntilAsleep(5);
        Assert.Equal(0, world.AwakeBodyCount);

        // The ball is added only once both columns sleep. It flies at the top box, while the loop
        // watches the bottom one, so the wake must have passed down the column. A gap of 3 units
        // at 20 a second takes about 9 of the 30 steps allowed.
        var ball = world.Ball(new Vector2(-14, 2.5f));
        ball.LinearVelocity = new Vector2(20, 0);
        for (var i = 0; i < 30 && !hit[0].IsAwake; i++)
            world.Step(Worlds.Dt, Worlds.SubSteps);

        Assert.All(hit, box => Assert.True(box.IsAwake));
        Assert.All(apart, box => Assert.False(box.IsAwake));
    }

    [Fact]
    public void Edits_wake_a_sleeping_body_and_what_rests_on_it()
    {
        var world = new RigidWorld();
        world.Floor();
        var lower = world.Box(new Vector2(0, 0.5f));
        var upper = world.Box(new Vector2(0, 1.5f));
        // The edits run in turn on the same two boxes, so the effects of earlier ones, such as the
        // rotation lock, are still there when later ones are tried.
        Action<RigidBody>[] edits =
        [
            body => body.LinearVelocity = new Vector2(1, 0),
            body => body.ApplyForce(new Vector2(0, 100), body.Centre),
            body => body.SetPose(body.Position, 0.01f),
            body => body.IsAwake = true,
            body => body.Locks = MotionLocks.Rotation,
            body => world.Add(new HingeConstraint(body, world.Ground, Vector2.Zero, body.Position)),
        ];

        foreach (var edit in edits)
        {
            world.RunUntilAsleep(5);
            Assert.False(upper.IsAwake);
            edit(lower);
            // Checked with no step in between: the edit to the lower box must wake the upper one
            // at once.
            Assert.True(lower.IsAwake && upper.IsAwake);
        }
    }

    [Fact]
    public void A_moving_kinematic_body_keeps_what_it_carries_awake()
    {
        var world = new RigidWorld();
        // The lift's top is at 0.5, so the crate starts resting on it; three seconds at 0.5 a
        // second raise both by 1.5.
        var lift = world.Box(new Vector2(0, 0), 4, 1, RigidKind.Kinematic);
        var crate = world.Box(new Vector2(0, 1));
        lift.LinearVelocity = new Vector2(0, 0.5f);

        world.Run(3);

        Assert.True(crate.IsAwake);
        Assert.InRange(crate.Position.Y - lift.Position.Y, 0.98f, 1.02f);
        Assert.InRange(lift.Position.Y, 1.45f, 1.55f);
    }
}
