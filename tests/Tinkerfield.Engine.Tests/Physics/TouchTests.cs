/*
 * Checks what the physics hooks, world queries and effectors report or do in small scenes. Most
 * tests build a scene from the shared helpers, put a Recorder on the objects of interest, run some
 * steps of 0.05 and compare the words taken with the expected ones. Since Take empties a recorder,
 * each comparison covers only the time since the last. The surface of the ground is at y = 0, and
 * a plain box is 1 by 1.
 */
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Engine.Tests.Physics;

public sealed class TouchTests : PhysicsTest
{
    [Fact]
    public void Frozen_triggers_moved_by_hand_report_to_both_sides()
    {
        var ground = Recorder.On(Ground());
        var body = Box(new(0, 5));
        (body.IsKinematic, body.Require<Collider>().IsTrigger) = (true, true);
        var box = Recorder.On(body);

        Expect("", () => { });
        // The box now reaches from -0.1 to 0.9, just into the ground. The step that finds the
        // overlap reports both its beginning and a stay.
        Expect("begin stay", () => body.Position = new(0, 0.4f));
        Expect("stay", () => { });
        // Changing the kind starts the overlap afresh: a second begin comes with no end before it.
        // Switching the trigger off and on within one step does the same.
        Expect("begin stay", () => body.Kind = BodyKind.Static);
        Expect("begin stay", () =>
            (body.Require<Collider>().IsTrigger, body.Require<Collider>().IsTrigger) = (false, true));
        // Ceasing to be a trigger drops the overlap silently, unlike moving away or disabling the
        // collider, which report an end.
        Expect("", () => body.Require<Collider>().IsTrigger = false);
        Expect("begin stay", () => body.Require<Collider>().IsTrigger = true);
        Expect("end", () => body.Position = new(0, -9));
        // At a height of 18 the box, centred at -9, reaches from -18 to 0 and so meets the ground
        // again without having moved.
        Expect("begin stay", () => body.Transform.LocalScale = new(1, 18));
        Expect("end", () => body.Require<Collider>().Enabled = false);

        void Expect(string events, Action change)
        {
            change();
            Step();
            // Both sides must have heard the same words, and taking them here clears the way for
            // the next change.
            Assert.Equal((events, events), (box.Take(), ground.Take()));
        }
    }

    [Fact]
    public void A_fast_body_does_not_pass_a_thin_trigger_unseen()
    {
        var gate = Recorder.On(Fixed<BoxCollider>(new(22, 0), box =>
            (box.Size, box.IsTrigger) = (new(0.05f, 10), true)));
        // At 300 the ball covers 15 a step, so it goes from 15 to 30 in the second step and passes
        // the gate at 22 without ever ending a step inside it. That is why no stay is expected.
        Ball(default, 0.1f).Velocity = new(300, 0);
        Step(4);
        Assert.Equal("begin end", gate.Take());
    }

    /// <summary>While the world holds no trigger, what moves has nothing to overlap; one made later is met.</summary>
    [Fact]
    public void A_body_that_fell_while_there_was_no_trigger_meets_one_made_in_its_way()
    {
        var ball = Recorder.On(Ball(new(0, 10), 0.5f));
        // These steps run before any trigger exists, so the ball is already on its way when the
        // gate appears below it.
        Step(5);
        Assert.Equal("", ball.Take());

        var gate = Recorder.On(Fixed<BoxCollider>(new(0, 2), box => (box.Size, box.IsTrigger) = (new(10, 0.5f), true)));
        Step(120);
        var (seen, seenBy) = (gate.Take(), ball.Take());
        Assert.Equal(seen, seenBy);
        // How many stays come in between depends on how fast the ball falls through, so only the
        // two ends of the text are fixed.
        Assert.StartsWith("begin stay", seen);
        Assert.EndsWith("end", seen);
    }

    [Fact]
    public void A_contact_is_reported_once_for_the_pair_with_the_speed_before_the_impact()
    {
        var ground = Recorder.On(Ground());
        // The plank's underside starts 0.5 above the ground and sinks 0.35 a step, so it lands in
        // the second step. The slight gravity keeps its speed close to 7 until then.
        var plank = Box(new(0, 1), 8, 1);
        (plank.Velocity, plank.GravityScale) = (new(0, -7), 0.01f);
        var recorder = Recorder.On(plank);
        Step(20);
        Assert.Equal(("touch", "touch"), (recorder.Take(), ground.Take()));
        // The velocity is that of the other side relative to the listener: 0 - (-7) = 7 for the
        // plank and -7 - 0 = -7 for the ground.
        AssertNear(new(0, 7), recorder.Contacts[0].RelativeVelocity);
        AssertNear(new(0, -7), ground.Contacts[0].RelativeVelocity);
        AssertNear(Vector2.UnitY, recorder.Contacts[0].Normal);
        // The plank has more than two contacts with the ground, although each side was told of a
        // single touch.
        Assert.True(plank.Require<Collider>().ContactCount > 2);

        plank.Owner.DestroyNow();
        // The plank is gone at once, but the ground hears of the parting only through the next
        // step.
        Step();
        Assert.Equal("part", ground.Take());
    }

    [Fact]
    public void A_touch_that_ends_and_begins_again_reports_the_speed_of_its_own_meeting()
    {
        Ground();
        var box = Box(new(0, 1));
        (box.Velocity, box.GravityScale) = (new(0, -7), 0.01f);
        var recorder = Recorder.On(box);
        Step(20);
        Assert.Equal("touch", recorder.Take());

        // Lifted by less than the solver looks ahead, as a wheel riding over a plank is, and set down gently.
        box.Velocity = new(0, 0.5f);
        // One step at 0.5 lifts the box by 0.025.
        Step();
        box.Velocity = new(0, -0.5f);
        Step(4);
        Assert.Equal("part touch", recorder.Take());
        // The last contact must carry the 0.5 of the gentle landing; a value near 7 would be left
        // over from the first meeting.
        AssertNear(new(0, 0.5f), recorder.Contacts[^1].RelativeVelocity, 0.1f);
    }

    [Fact]
    public void A_collider_without_a_body_joins_its_ancestors_and_keeps_its_hooks()
    {
        Ground();
        var body = Box(new(0, 4));
        var foot = Fixed<BoxCollider>(new(0, 1), box => box.Size = new(3, 1));
        // The foot keeps its place in the world, 3 below the body. With its half height of 0.5 it
        // holds the body at 3.5 when it stands on the ground.
        foot.Owner.SetParent(body.Owner, true);
        var (above, below) = (Recorder.On(body), Recorder.On(foot));
        Step(30);
        Assert.Equal(3.5f, body.Position.Y, 0.03f);
        // Only the foot touches, and the hook goes to the object that owns the collider, not to
        // the one that owns the body.
        Assert.Equal(("", "touch"), (above.Take(), below.Take()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_ignored_stays_so_through_rebuilds(bool byLayer)
    {
        var ground = Ground();
        var box = Box(new(0, 0.6f)).Require<BoxCollider>();
        // Set in both cases, but without effect until the box is put on layer 9.
        PhysicsWorld.IgnoreLayerCollision(Layers.Default, 9);
        // Lets the box come to rest first, so that ignoring must also release a contact that
        // already holds it up.
        Step(40);
        if (byLayer)
            box.Owner.Layer = 9;
        else
            PhysicsWorld.IgnoreCollision(box, ground);

        Step();
        Assert.True(box.Body!.Velocity.Y < 0);
        (box.Enabled, box.Size) = (false, new(2, 2));
        Step();
        box.Enabled = true;
        Step(20);
        Assert.True(box.Transform.Position.Y < -3);
    }

    [Fact]
    public void Queries_see_fresh_moves_and_triggers_and_give_each_collider_once_in_order()
    {
        var ground = Ground();
        var zone = Fixed<CircleCollider>(new(50, 50), circle => (circle.Radius, circle.IsTrigger) = (2, true));
        Step();
        // No step follows this move, so the queries below must notice it by themselves.
        zone.Transform.Position = new(0, 5);
        var (found, hits) = (new List<Collider>(), new List<Hit>());

        PhysicsWorld.OverlapCircle(default, 20, found);
        Assert.Equal([ground, zone], found);
        // The point is inside the circle's bounding square but sqrt(1.8² + 1.8²) ≈ 2.55 from its
        // centre, beyond the radius of 2.
        Assert.Equal(0, PhysicsWorld.OverlapPoint(new(1.8f, 6.8f), found));
        Assert.Equal(1, PhysicsWorld.OverlapArea(new(new(-9, -0.1f), new(9, 2)), found));

        PhysicsWorld.LinecastAll(new(0, 10), new(0, -10), hits);
        // From y = 10 the line meets the top of the circle at 7 and the ground at 0, hence the
        // distances 3 and 10, nearest first.
        Assert.Equal([(zone, 3), (ground, 10)], hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 2))));
        AssertNear(Vector2.UnitY, hits[1].Normal);
        // The ray starts inside the circle, which counts as a hit at distance 0.
        Assert.Equal(0, PhysicsWorld.Raycast(new(0, 5), Vector2.UnitX)?.Distance);
        Assert.Null(PhysicsWorld.Linecast(new(0, 10), new(0, -10), layers: 2));
    }

    [Fact]
    public void Fields_push_pull_and_float_what_is_in_them()
    {
        // Each field is 40 wide and they stand 100 apart, so no body feels more than one of them.
        Field<AreaEffector>(0, area => (area.ForceAngle, area.ForceMagnitude) = (90, 20));
        Field<PointEffector>(100, point => (point.ForceMagnitude, point.Drag) = (-30, 3));
        Field<BuoyancyEffector>(200, water => water.Drag = 5);
        var (blown, pulled, floating) = (Ball(default), Ball(new(110, 5)), Box(new(200, -3), 4, 1));
        floating.UseAutoMass = true;
        Step(20);
        Assert.Equal(9, blown.Velocity.Y, 0.1f);
        Step(200);
        AssertNear(new(100, 0), pulled.Position, 0.5f);
        Assert.Equal(0, floating.Position.Y, 0.05f);

        static void Field<T>(float x, Action<T> configure) where T : Effector, new() =>
            Fixed<BoxCollider>(new(x, 0), box => (box.Size, box.IsTrigger, box.UsedByEffector) = (new(40), true, true))
                .Owner.Add(configure);
    }

    [Fact]
    public void A_belt_carries_what_rests_on_it_only_while_it_is_in_use()
    {
        var belt = Ground();
        belt.Owner.Add<SurfaceEffector>(surface => surface.Speed = 4);
        var box = Box(new(0, 0.6f));
        // The last turn starts with the box moving at 4, so it shows that the ground also brings
        // it back to rest once the belt is out of use.
        foreach (var isOn in new[] { false, true, false })
        {
            belt.UsedByEffector = isOn;
            Step(40);
            Assert.Equal(isOn ? 4 : 0, box.Velocity.X, 0.05f);
        }
    }

    [Fact]
    public void A_platform_lets_a_body_up_and_then_holds_it()
    {
        Fixed<BoxCollider>(default, box => (box.Size, box.UsedByEffector) = (new(5, 1), true))
            .Owner.Add<PlatformEffector>();
        var body = Box(new(0, -2));
        body.Velocity = new(0, 10);
        Step(60);
        // The platform's top is at 0.5, and the box's half height puts its centre at 1. To get
        // there it must rise through the platform from -2 and be stopped on the way down.
        Assert.Equal(1, body.Position.Y, 0.03f);
    }

    /// <summary>
    /// Two combs of 150 slanting teeth that interleave without touching: every tooth's bounds cross most of the other
    /// comb's, which makes thousands of pairs to keep track of, none of which may touch.
    /// </summary>
    [Fact]
    public void Shapes_of_many_pieces_lying_over_one_another_fall_together_without_touching()
    {
        Body Comb(float offset) => WithBody<PolygonCollider>(default, comb =>
        {
            for (var i = 0; i < 150; i++)
            {
                // Teeth of one comb are 0.2 apart and 0.05 thick, and the other comb is shifted by
                // 0.1. That leaves a gap of 0.05 measured upward, or about 0.035 straight across
                // the slant.
                var y = offset + 0.2f * i;
                comb.SetPath(i, [new(0, y), new(10, y + 10), new(10, y + 10.05f), new(0, y + 0.05f)]);
            }
        });

        var (upper, lower) = (Comb(0.1f), Comb(0));
        Step(41);
        Assert.Equal(0, upper.Require<Collider>().ContactCount);
        // Both combs fall from the same place, so any push between them would show as a difference
        // in position.
        AssertNear(lower.Position, upper.Position);
    }
}

