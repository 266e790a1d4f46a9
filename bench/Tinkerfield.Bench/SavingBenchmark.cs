/*
 * Builds a level of crates in a grid, then times one save and one load of it by real time. Placing
 * the crates and the two frames after it stay outside both measurements.
 */
using System.Diagnostics;

namespace Tinkerfield.Bench;

/// <summary>What the largest level costs to save and to load. The fixed waits pass on the virtual clock.</summary>
public sealed class SavingBenchmark : IBenchmark
{
    private const int Crates = 2500;
    private const int Columns = 100;
    private const float Spacing = 2.5f;

    public string Group => "save";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = GameDriver.StartBuilding();
        var crate = Assets.Require<Template>("Crate");
        // Fills 25 rows of 100 from the bottom: crate 250 is in column 50 of row 2, at (50, 3) *
        // 2.5 = (125, 7.5).
        for (var i = 0; i < Crates; i++)
            crate.Instantiate(
                new Vector2(i % Columns, 1 + i / Columns) * Spacing, 0, EnterBuildMode.instance.gameObjectParent);
        game.RunFrames(2);

        var watch = Stopwatch.StartNew();
        var level = game.Save();
        yield return ("save.seconds", watch.Elapsed.TotalSeconds);
        yield return ("save.kilobytes", level.Length / 1024.0);

        watch.Restart();
        game.Load();
        // A load that brings back another number of crates gives NaN, not a time that looks valid.
        yield return ("load.seconds", game.Placed.Count == Crates ? watch.Elapsed.TotalSeconds : double.NaN);
    }
}
