using System.Diagnostics;
using Bare = nkast.Aether.Physics2D.Dynamics;
using BareVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tinkerfield.Bench;

/// <summary>What the engine adds to the physics library, and what a frozen scene of the same size costs.</summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int Shapes = 2500;
    private const int WarmUpSteps = 40;
    private const int Steps = 120;
    private const float StepLength = 0.05f;

    public string Group => "engine";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = EngineDriver.Start();
        var pile = PhysicsScenes.Pile(Shapes);
        var simulation = Simulation.Current;
        var bare = BarePile();

        // The two take turns, so that whatever else the machine is doing slows both alike.
        List<(double Engine, double Bare)> times = [];
        for (var step = 0; step < WarmUpSteps + Steps; step++)
            times.Add((Time(() => simulation.Step(StepLength)), Time(() => StepBare(bare, simulation.SubSteps))));

        times.RemoveRange(0, WarmUpSteps);
        yield return ("engine.step_ratio", Median(times.Select(time => time.Engine / time.Bare)));
        yield return ("engine.step_ms", Median(times.Select(time => time.Engine)));

        foreach (var body in pile)
            (body.Kind, body.Kind, body.Require<Collider>().IsTrigger) = (BodyKind.Static, BodyKind.Kinematic, true);

        yield return ("engine.freeze_ms", Time(() => simulation.Step(StepLength)));
        yield return ("engine.frozen_step_ms", Median(times.Select(_ => Time(() => simulation.Step(StepLength)))));
    }

    private static Bare.World BarePile()
    {
        var world = new Bare.World(new BareVector(0, -10));
        foreach (var wall in PhysicsScenes.PileWalls())
            world.CreateRectangle(wall.Width, wall.Height, 1, new BareVector(wall.Centre.X, wall.Centre.Y));

        foreach (var (at, isBall) in PhysicsScenes.PileItems(Shapes))
        {
            var body = world.CreateBody(new BareVector(at.X, at.Y), 0, Bare.BodyType.Dynamic);
            body.AngularDamping = 0.05f;
            _ = isBall
                ? body.CreateCircle(0.5f, density: 4 / MathF.PI)
                : body.CreateRectangle(1, 1, 1, BareVector.Zero);
        }

        foreach (var body in world.BodyList)
            (body.IgnoreCCD, body.FixtureList[0].Friction) = (true, SurfaceMaterial.DefaultFriction);

        return world;
    }

    private static void StepBare(Bare.World world, int subSteps)
    {
        var iterations = new Bare.SolverIterations
        {
            VelocityIterations = SolverSettings.DefaultVelocityIterations,
            PositionIterations = SolverSettings.DefaultPositionIterations,
        };
        for (var i = 0; i < subSteps; i++)
            world.Step(StepLength / subSteps, ref iterations);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
