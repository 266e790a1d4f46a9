/*
 * Measures one pile and then four in the same number of turns, and yields medians of what each
 * turn recorded. The method is an iterator, so a scene is built and played only as the caller asks
 * for figures, and the first scene is disposed before the second is made. Two medians of the
 * single pile outlive its scene, because the growth figures divide by them.
 */
using Tinkerfield.Bench.Play;
using static Tinkerfield.Bench.Play.Turns;

namespace Tinkerfield.Bench;

/// <summary>
/// The whole game in play, without drawing, against the bare physics library on the same pile; and how that grows
/// with four piles.
/// </summary>
public sealed class PlayBenchmark : IBenchmark
{
    private const int Count = 40;

    public string Group => "play";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        double oneMs, oneBareMs;
        using (var one = PlayedScene.Piles())
        {
            var turns = one.TakeTurns(Count);
            (oneMs, oneBareMs) = (Median(turns.Select(turn => turn.GameMs)), Median(turns.Select(turn => turn.BareMs)));
            yield return ("play.step_ratio", Median(turns.Select(turn => turn.Ratio)));
            yield return ("play.step_ms", Median(turns.Select(turn => turn.GameMsPerStep)));
            yield return ("play.bare_ms", Median(turns.Select(turn => turn.BareMsPerStep)));
            var beyondLibrary = turns.Sum(turn => turn.GameBytes - turn.BareBytes);
            // A mean per frame over all turns, not a median; it is negative if the bare library
            // allocates more than the game.
            yield return ("play.alloc_kb", beyondLibrary / 1024.0 / (Frames * Count));
        }

        using var four = PlayedScene.Piles(4);
        var fourTurns = four.TakeTurns(Count);
        yield return ("play.growth", Median(fourTurns.Select(turn => turn.GameMs)) / oneMs);
        yield return ("play.bare_growth", Median(fourTurns.Select(turn => turn.BareMs)) / oneBareMs);
    }
}
