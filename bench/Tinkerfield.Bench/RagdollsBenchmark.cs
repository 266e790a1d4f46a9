/*
 * Plays one scene of falling figures for a fixed number of turns and yields medians over those
 * turns. The ratio is the median of each turn's own ratio, so it need not equal the game's median
 * divided by the bare one.
 */
using Tinkerfield.Bench.Play;
using static Tinkerfield.Bench.Play.Turns;

namespace Tinkerfield.Bench;

/// <summary>The whole game in play with falling figures, without drawing, against the bare physics library.</summary>
public sealed class RagdollsBenchmark : IBenchmark
{
    private const int Figures = 150;
    private const int Count = 40;

    public string Group => "ragdolls";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var scene = PlayedScene.Figures(Figures);
        var turns = scene.TakeTurns(Count);
        yield return ("ragdolls.step_ratio", Median(turns.Select(turn => turn.Ratio)));
        yield return ("ragdolls.step_ms", Median(turns.Select(turn => turn.GameMsPerStep)));
        yield return ("ragdolls.bare_ms", Median(turns.Select(turn => turn.BareMsPerStep)));
    }
}
