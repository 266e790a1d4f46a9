using System.Diagnostics;
using Bare = nkast.Aether.Physics2D.Dynamics;

namespace Tinkerfield.Bench.Play;

/// <summary>
/// Runs the game and the bare library in turns, so that whatever else the machine is doing slows both alike.
/// </summary>
internal static class Turns
{
    /// <summary>Three game frames: two physics steps.</summary>
    public const int Frames = 3;

    public const double Seconds = Frames * GameLoop.FrameLength;

    /// <summary>
    /// Takes turns, and returns them all but the first <paramref name="warmUp"/>. The bare library takes as many
    /// sub-steps in each step as the game did, or <paramref name="subSteps"/>.
    /// </summary>
    public static List<Turn> Take(GameDriver game, Bare.World bare, int count, int? subSteps = null, int warmUp = 5)
    {
        var recorder = GameLoop.System<StepRecorder>();
        List<Turn> turns = [];
        for (var i = 0; i < warmUp + count; i++)
        {
            recorder.SubSteps.Clear();
            var (gameMs, gameBytes) = Measure(() => game.RunFrames(Frames));
            var (bareMs, bareBytes) = Measure(() =>
            {
                foreach (var taken in recorder.SubSteps)
                    Step(bare, subSteps ?? taken);
            });
            if (i >= warmUp)
                turns.Add(new Turn(gameMs, bareMs, gameBytes, bareBytes, recorder.SubSteps.Count));
        }

        return turns;
    }

    /// <summary>One step of the bare library in so many sub-steps; none when the game took none.</summary>
    public static void Step(Bare.World world, int subSteps)
    {
        var iterations = new Bare.SolverIterations
        {
            VelocityIterations = SolverSettings.DefaultVelocityIterations,
            PositionIterations = SolverSettings.DefaultPositionIterations,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
        };
        for (var i = 0; i < subSteps; i++)
            world.Step(Clock.Step / subSteps, ref iterations);
        world.ClearForces();
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    private static (double Milliseconds, long Bytes) Measure(Action work)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        work();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
