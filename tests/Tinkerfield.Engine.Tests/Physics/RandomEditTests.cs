/*
 * Throws random edits at a handful of bodies, with steps in between, to find orders of changes
 * that upset the simulation. Each round picks an entry of Edits and hands it two bodies from Any,
 * which refills empty slots as it goes. The round then destroys what is on the stage and requires
 * that no problem was logged. After the last round the world must hold no body, joint or collider.
 */
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Engine.Tests.Physics;

public sealed class RandomEditTests : PhysicsTest
{
    /// <summary>
    /// An edit may get the same body twice, since both are drawn from the same slots. The upper end
    /// of a whole-number range is left out, so the scale is -1, 0 or 1: mirrored, flat or plain.
    /// </summary>
    private static readonly Action<Body, Body>[] Edits =
    [
        (a, _) => a.Kind = (BodyKind)Dice.Range(0, 3),
        (a, _) => a.Kind = BodyKind.Dynamic,
        (a, _) => a.Simulated = Dice.Value < 0.8f,
        (a, _) => a.Owner.Active = Dice.Value < 0.8f,
        (a, _) => a.Constraints = (BodyConstraints)Dice.Range(0, 8),
        (a, _) => a.CollisionDetectionMode = (CollisionDetectionMode)Dice.Range(0, 2),
        (a, _) => a.Mass = Dice.Range(0f, 50f),
        (a, _) => a.AddImpulse(Dice.InsideUnitCircle * 30, a.Position),
        (a, _) => a.Transform.SetPose(Dice.InsideUnitCircle * 5, Dice.Range(0, 360)),
        (a, _) => a.Transform.LocalScale = new(Dice.Range(-1, 2), 1),
        (a, _) => a.Require<Collider>().IsTrigger = Dice.Value < 0.3f,
        (a, _) => a.Require<Collider>().Enabled = Dice.Value < 0.8f,
        (a, _) => a.Get<Joint>()?.DestroyNow(),
        (a, _) => PhysicsWorld.OverlapCircle(a.Position, 3, []),
        (a, _) => a.Owner.DestroyNow(),
        (a, _) => a.DestroyNow(),
        (a, b) => a.Owner.SetParent(a.GetAllInTree<Body>(true).Contains(b) ? null : b.Owner, true),
        (a, b) => PhysicsWorld.IgnoreCollision(a.Require<Collider>(), b.Require<Collider>(), Dice.Value < 0.5f),
        (a, b) => Join<HingeJoint>(a, b, a.Position, hinge => hinge.UseLimits = true),
        (a, b) => Join<WheelJoint>(a, b, b.Position, wheel => wheel.BreakForce = 200),
        (a, b) => Join<SliderJoint>(a, b, a.Position),
        (a, b) => Join<SpringJoint>(a, b, b.Position),
        (a, b) => Join<FixedJoint>(a, b, a.Position),
    ];

    [Fact]
    public void Edits_in_any_order_keep_the_simulation_sound_and_leave_nothing_behind()
    {
        for (var round = 0; round < 40; round++)
        {
            // Made anew each round, since the clearing destroys it. Its top is at -6 + 0.5 = -5.5,
            // below the centres of new bodies, which lie within 5 of the origin.
            Fixed<EdgeCollider>(default, edge => (edge.Points, edge.Radius) = ([new(-50, -6), new(50, -6)], 0.5f));
            var bodies = new Body?[12];
            for (var edit = 0; edit < 500; edit++)
            {
                Dice.Pick(Edits)(Any(bodies), Any(bodies));
                // Seven edits in ten are followed by no step, so several changes often pile up
                // before the simulation sees them.
                Step(Dice.Value < 0.3f ? 1 : 0);
            }

            foreach (var each in Stage.FindAllActive<Transform>())
                each.Owner.Destroy();

            Step(2);
            Assert.Empty(Game.Problems);
        }

        var world = Simulation.Current;
        Assert.Equal((0, 0), (world.Bodies.Count, world.Joints.Count));
        Assert.Equal(0, PhysicsWorld.OverlapCircle(default, 1e5f, []));
    }

    private static Body Any(Body?[] bodies)
    {
        // The slot is taken by reference, so a body made to replace a missing or destroyed one is
        // kept there for later edits.
        ref var body = ref bodies[Dice.Range(0, bodies.Length)];
        var at = Dice.InsideUnitCircle * 5;
        return body = body.OrNone() ?? (Dice.Value < 0.5f ? Box(at) : Ball(at));
    }
}
