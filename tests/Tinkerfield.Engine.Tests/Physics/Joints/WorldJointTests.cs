/*
 * Runs joints and bodies through whole steps of a RigidWorld and checks the outcome. Each case
 * builds its own world, fills it through Box, which returns a dynamic body with its mass set, and
 * ties bodies to world.Ground or to one another. It then steps at a sixtieth of a second and reads
 * positions, reactions or the runaway flag.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Joints;

/// <summary>Cases of the rig run through the world itself, with its colouring, workers and sleep.</summary>
public sealed class WorldJointTests
{
    private const float Dt = 1 / 60f;

    private const int SubSteps = 8;

    [Fact]
    public void A_chain_of_thirty_links_hangs_still_in_the_world()
    {
        var world = new RigidWorld();
        var (above, hinges) = (world.Ground, new List<HingeConstraint>());
        for (var i = 0; i < 30; i++)
        {
            var link = Box(world, new(0, -0.5f - i), 0.2f, 1, 0.2f);
            // Both anchors name one world point: link i is centred at -0.5 - i, so its local (0,
            // 0.5) lies at -i, where the hinge holds the body above.
            var hinge = new HingeConstraint(above, link, above.LocalPoint(new(0, -i)), new(0, 0.5f));
            world.Add(hinge);
            hinges.Add(hinge);
            above = link;
        }

        var worst = 0f;
        for (var step = 0; step < 300; step++)
        {
            world.Step(Dt, SubSteps);
            // The worst stretch is kept over all 300 steps, so a jolt that later settles still
            // fails the test.
            worst = MathF.Max(worst, hinges.Max(HangingTests.Stretch));
        }

        Assert.InRange(worst, 0, 0.01f);
        Assert.InRange(Vector2.Distance(above.Centre, new(0, -29.5f)), 0, 0.1f);
        Assert.InRange(above.LinearVelocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void A_weld_holding_a_weight_in_the_world_feels_its_weight()
    {
        var world = new RigidWorld();
        var weight = Box(world, new(2, 1), 1, 1, 3);
        var weld = new WeldConstraint(world.Ground, weight, new(1, 1), new(-1, 0));
        world.Add(weld);

        for (var step = 0; step < 20; step++)
            world.Step(Dt, SubSteps);

        // The weight is 3 and hangs 1 to the side of the weld, so a force of 30 upward goes with a
        // torque of 30 * 1.
        Assert.InRange(Vector2.Distance(weld.ReactionForce(1 / Dt), new(0, 30)), 0, 0.01f);
        Assert.InRange(weld.ReactionTorque(1 / Dt), 29.99f, 30.01f);
    }

    [Fact]
    public void Each_step_tells_whether_it_left_a_body_beyond_the_solver_s_reach()
    {
        var world = new RigidWorld();
        Box(world, Vector2.Zero, 1, 1, 1);
        var far = Box(world, new(RigidWorld.RunawayDistance - 5, 0), 1, 1, 1);

        var told = new List<bool>();
        // At 600 the body moves 600 / 60 = 10 in a step, from 5 inside the limit to 5 beyond it,
        // and -600 brings it back. The last false shows that the flag speaks of the latest step
        // alone.
        foreach (var speed in new[] { 0f, 600, -600 })
        {
            far.LinearVelocity = new(speed, 0);
            world.Step(Dt, SubSteps);
            told.Add(world.SomeRanAway);
        }

        Assert.Equal([false, true, false], told);
    }

    private static RigidBody Box(RigidWorld world, Vector2 centre, float width, float height, float mass)
    {
        var body = world.CreateBody(RigidKind.Dynamic, centre, 0);
        // This is the inertia of a solid rectangle about its centre; a 1 by 1 box of mass 3 gets 3
        // * 2 / 12 = 0.5.
        body.SetMass(mass, Vector2.Zero, mass * (width * width + height * height) / 12);
        return body;
    }
}
