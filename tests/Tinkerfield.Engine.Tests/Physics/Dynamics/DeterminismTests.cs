using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>The same calls give the same poses, bit for bit, on one thread or on many.</summary>
public sealed class DeterminismTests
{
    /// <summary>A kinematic body moves while the constraints of a colour read it, as no dynamic one does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_runs_and_one_two_or_all_workers_give_identical_poses(bool withSweeper)
    {
        var first = Run(Environment.ProcessorCount, withSweeper, out var mostWorkers);
        var again = Run(Environment.ProcessorCount, withSweeper, out _);
        var alone = Run(1, withSweeper, out _);

        // Two workers: the pool's other threads sit the step out.
        var two = Run(2, withSweeper, out _);

        if (Environment.ProcessorCount > 1)
            Assert.True(mostWorkers > 1, "The step never ran on more than one thread.");
        Assert.Equal(first, again);
        Assert.Equal(first, alone);
        Assert.Equal(first, two);
    }

    /// <summary>
    /// The islands that the workers find while the trees' boxes are moved beside them fall asleep at the same step, and
    /// leave the same poses, as on one thread.
    /// </summary>
    [Fact]
    public void A_pile_falls_asleep_at_the_same_steps_on_one_worker_as_on_all()
    {
        var all = Settle(Environment.ProcessorCount, out var mostWorkers);
        var alone = Settle(1, out _);

        if (Environment.ProcessorCount > 1)
            Assert.True(mostWorkers > 1, "The step never ran on more than one thread.");
        Assert.Equal(0, all.Awake[^1]);
        Assert.Equal(all.Awake, alone.Awake);
        Assert.Equal(all.Poses, alone.Poses);
    }

    /// <summary>
    /// Each body's contacts, found from the colours it is written in as the contacts are prepared, are those that the
    /// one thread counts out, in the same order: the pile, which no joint holds, lands and settles to the same poses.
    /// </summary>
    [Fact]
    public void A_pile_warmed_up_from_its_bodies_colours_lands_as_one_whose_contacts_are_counted_out()
    {
        List<(float, float, float)> Land(bool byColour)
        {
            var world = new RigidWorld { ListsByColour = byColour };
            world.Pile(PileSize);
            var mostContacts = 0;
            for (var step = 0; step < 240; step++)
            {
                world.Step(Worlds.Dt, Worlds.SubSteps);
                Assert.Equal(0, world.Statistics.Overflow);
                mostContacts = Math.Max(mostContacts, world.Statistics.SolvedContacts);
            }

            Assert.True(mostContacts > PileSize, $"At most {mostContacts} contacts.");
            return [.. world.Bodies.Select(body => (body.Position.X, body.Position.Y, body.Angle))];
        }

        Assert.Equal(Land(byColour: false), Land(byColour: true));
    }

    /// <summary>
    /// Where each body's writes wait for those before them rather than every thread for the end of every phase, the
    /// pile lands, its contacts striking as it does, to the same poses as where the phases end one after another.
    /// </summary>
    [Fact]
    public void A_pile_whose_sub_steps_flow_on_lands_as_one_whose_phases_end_one_by_one()
    {
        var flowing = Settle(Environment.ProcessorCount, out _, flows: true, steps: 240);
        var stepwise = Settle(Environment.ProcessorCount, out _, flows: false, steps: 240);

        Assert.Equal(stepwise.Poses, flowing.Poses);
        Assert.Equal((0, 0), stepwise.Flowed);
        if (Environment.ProcessorCount > 1)
        {
            Assert.True(flowing.Flowed.Steps > 100, $"Only {flowing.Flowed.Steps} steps flowed on.");
            Assert.True(flowing.Flowed.Struck > 10, $"Only {flowing.Flowed.Struck} of them had contacts strike.");
        }
    }

    private static (List<int> Awake, List<(float, float, float)> Poses, (int Steps, int Struck) Flowed) Settle(
        int workers, out int mostWorkers, bool flows = true, int steps = MostSettlingSteps)
    {
        var world = new RigidWorld { Workers = workers, FlowsOn = flows };
        world.Pile(PileSize);
        (mostWorkers, List<int> awake, var flowed) = (0, [], (Steps: 0, Struck: 0));
        for (var step = 0; step < steps && world.AwakeBodyCount > 0; step++)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            mostWorkers = Math.Max(mostWorkers, world.Statistics.Workers);
            if (world.Statistics.Flowed)
                flowed = (flowed.Steps + 1, flowed.Struck + (world.Statistics.StruckContacts > 0 ? 1 : 0));
            awake.Add(world.AwakeBodyCount);
        }

        return (awake, [.. world.Bodies.Select(body => (body.Position.X, body.Position.Y, body.Angle))], flowed);
    }

    private const int PileSize = 600;
    private const int MostSettlingSteps = 1800;

    /// <summary>
    /// Hanging chains of hinged boxes, a rope of distance joints, a pile of crates and balls dropped on them, and a
    /// larger pile beside them; with the sweeper, a kinematic bar that turns through the larger pile.
    /// </summary>
    private static List<(float, float, float)> Run(int workers, bool withSweeper, out int mostWorkers)
    {
        var world = new RigidWorld { Workers = workers };
        world.Floor();
        for (var chain = 0; chain < 8; chain++)
        {
            var above = world.Ground;
            for (var link = 0; link < 10; link++)
            {
                var at = new Vector2(chain * 3 - 12, 20 - link * 1.1f);
                var box = world.Box(at, 0.4f, 1);
                var pin = at + new Vector2(0, 0.55f);
                world.Add(new HingeConstraint(above, box, above.LocalPoint(pin), box.LocalPoint(pin)));
                above = box;
            }
        }

        var previous = world.Ball(new Vector2(-20, 15), 0.3f);
        for (var link = 1; link < 20; link++)
        {
            var ball = world.Ball(new Vector2(-20 + link * 0.7f, 15), 0.3f);
            world.Add(new DistanceConstraint(previous, ball, Vector2.Zero, Vector2.Zero) { Length = 0.7f });
            previous = ball;
        }

        foreach (var (at, isBall) in PhysicsScenes.PileItems(200))
        {
            var spot = new Vector2(at.X * 0.2f, at.Y + 22);
            _ = isBall ? world.Ball(spot) : world.Box(spot);
        }

        // A pile beside them so large that the workers share the stages that only pay with many bodies awake.
        foreach (var (at, isBall) in PhysicsScenes.PileItems(1200))
        {
            var spot = new Vector2(60 + at.X * 0.4f, at.Y);
            _ = isBall ? world.Ball(spot) : world.Box(spot);
        }

        if (withSweeper)
        {
            var sweeper = world.Box(new Vector2(60, 2), 16, 0.5f, RigidKind.Kinematic);
            (sweeper.LinearVelocity, sweeper.AngularVelocity) = (new Vector2(0, 0.5f), 0.4f);
        }

        mostWorkers = 0;
        for (var step = 0; step < 240; step++)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            mostWorkers = Math.Max(mostWorkers, world.Statistics.Workers);
        }

        Assert.True(world.Contacts.Count > 100, $"{world.Contacts.Count} contacts.");
        return [.. world.Bodies.Select(body => (body.Position.X, body.Position.Y, body.Angle))];
    }
}
