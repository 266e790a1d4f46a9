using System.Diagnostics;
using Bare = nkast.Aether.Physics2D.Dynamics;
using BareVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tinkerfield.Bench;

/// <summary>
/// The engine's step of the pile against the bare library's, on all workers against one, and once the pile has
/// settled; and what a frozen scene of the same size costs.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int Shapes = 2500;
    private const int WarmUpSteps = 20;
    private const int Steps = 80;
    private const float StepLength = 0.05f;

    /// <summary>Steps that a turn is counted in only while this share of the pile is awake.</summary>
    private const double AwakeShare = 0.95;

    /// <summary>The pile has landed 3 seconds after it is dropped; its sleep is counted 10 seconds later.</summary>
    private const int LandingSteps = 60;

    private const int SettlingSteps = 200;
    private const int RestTurnCount = 7;

    /// <summary>The most steps that a woken pile is given to fall asleep again.</summary>
    private const int SleepAgainSteps = 40;

    public string Group => "engine";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = EngineDriver.Start();
        var pile = PhysicsScenes.Pile(Shapes);
        var simulation = Simulation.Current;
        var allWorkers = simulation.Workers;
        var bare = BarePile();

        // The engine takes turns with the bare library, and with itself on one worker, so that whatever else the
        // machine is doing slows them alike. The library takes as many steps as the engine did at the rate the game
        // was tuned at, before a crowd could take fewer.
        List<(double Engine, double Bare, double OneWorker)> times = [];
        for (var step = 0; step < WarmUpSteps + Steps; step += 2)
        {
            var engine = Time(() => simulation.Step(StepLength));
            var awake = AwakeShareOf(pile);
            var bareMs = Time(() => StepBare(bare, simulation.TunedSteps));
            simulation.Workers = 1;
            var oneWorker = Time(() => simulation.Step(StepLength));
            simulation.Workers = allWorkers;
            StepBare(bare, simulation.TunedSteps);
            if (step >= WarmUpSteps && awake >= AwakeShare && AwakeShareOf(pile) >= AwakeShare)
                times.Add((engine, bareMs, oneWorker));
        }

        yield return ("engine.step_ratio", Median(times.Select(time => time.Engine / time.Bare)));
        yield return ("engine.step_ms", Median(times.Select(time => time.Engine)));
        yield return ("engine.bare_ms", Median(times.Select(time => time.Bare)));
        yield return ("engine.parallel_ratio", Median(times.Select(time => time.Engine / time.OneWorker)));

        for (var step = WarmUpSteps + Steps; step < LandingSteps + SettlingSteps; step++)
            simulation.Step(StepLength);

        var asleep = 1 - AwakeShareOf(pile);
        yield return ("engine.asleep_share", asleep);
        yield return ("engine.rest_ratio", Median(RestTurns(simulation, pile, asleep)));

        foreach (var body in pile)
            (body.Kind, body.Kind, body.Require<Collider>().IsTrigger) = (BodyKind.Static, BodyKind.Kinematic, true);

        yield return ("engine.freeze_ms", Time(() => simulation.Step(StepLength)));
        yield return ("engine.frozen_step_ms", Median(times.Select(_ => Time(() => simulation.Step(StepLength)))));
    }

    /// <summary>
    /// A step of the settled pile divided by a step of it just woken, in turns; between turns the pile is left to
    /// fall asleep again.
    /// </summary>
    private static IEnumerable<double> RestTurns(Simulation simulation, Body[] pile, double asleep)
    {
        List<double> ratios = [];
        for (var turn = 0; turn < RestTurnCount; turn++)
        {
            var resting = Time(() => simulation.Step(StepLength));
            foreach (var body in pile)
                body.WakeUp();

            ratios.Add(resting / Time(() => simulation.Step(StepLength)));
            for (var step = 0; step < SleepAgainSteps && 1 - AwakeShareOf(pile) < asleep; step++)
                simulation.Step(StepLength);
        }

        return ratios;
    }

    private static double AwakeShareOf(Body[] pile) => (double)pile.Count(body => body.IsAwake) / pile.Length;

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
        return sorted.Length > 0 ? sorted[sorted.Length / 2] : double.NaN;
    }
}
