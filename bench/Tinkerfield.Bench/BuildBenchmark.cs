using Tinkerfield.Bench.Play;
using static Tinkerfield.Bench.Play.Turns;

namespace Tinkerfield.Bench;

/// <summary>Build mode left alone with a pile at the shape limit, against the bare physics library moving it.</summary>
public sealed class BuildBenchmark : IBenchmark
{
    private const int Count = 40;

    /// <summary>The fewest that the engine takes for a crowd.</summary>
    private const int SubSteps = 3;

    public string Group => "build";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var scene = PlayedScene.Piles();
        scene.Game.Build();
        scene.Game.Run(seconds: 1);
        var turns = scene.TakeTurns(Count, SubSteps);
        yield return ("build.idle_ratio", Median(turns.Select(turn => turn.Ratio)));
        yield return ("build.idle_ms", Median(turns.Select(turn => turn.GameMsPerStep)));
        yield return ("build.bare_ms", Median(turns.Select(turn => turn.BareMsPerStep)));
    }
}
