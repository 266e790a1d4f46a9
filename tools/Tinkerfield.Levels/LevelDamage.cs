/*
 * Feeds levels from LevelFuzzer to a running game until the wanted number is done, and starts a
 * new game after each fault. The loop shares the current level and its stopwatch with a timer,
 * which watches for a load that does not end. Run returns 0 without faults and 1 with them, while
 * a hang ends the process with 3.
 */
using System.Diagnostics;

namespace Tinkerfield.Levels;

/// <summary>
/// Loads many spoilt levels, keeps each that breaks the game in a folder, and tells how they fared. A level that keeps
/// the game busy for too long counts as a hang, and ends the run.
/// </summary>
internal static class LevelDamage
{
    private static readonly TimeSpan LongestLoad = TimeSpan.FromMinutes(2);

    public static int Run(int count, int seed, string faultsFolder)
    {
        Directory.CreateDirectory(faultsFolder);
        var (refused, loaded, faults, slowest) = (0, 0, 0, TimeSpan.Zero);
        var clock = Stopwatch.StartNew();
        var current = Stopwatch.StartNew();
        byte[] level = [];
        // The loop's thread is stuck during a hang, so the check runs on a timer thread. It looks
        // every 5 seconds, so a hang is noticed up to 5 seconds after the limit.
        using var watchdog = new System.Threading.Timer(_ =>
        {
            if (current.Elapsed <= LongestLoad)
                return;

            Keep(faultsFolder, seed, "hang", level);
            Console.Error.WriteLine($"A level kept the game busy for {current.Elapsed.TotalSeconds:0} s.");
            Environment.Exit(3);
        }, null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));

        for (var done = 0; done < count;)
        {
            var game = GameDriver.StartBuilding(new DriverOptions { Seed = seed });
            // Adding the faults gives each new fuzzer another seed, such as 7002 for seed 7 after
            // two faults, so it does not repeat the levels of the last one.
            var fuzzer = new LevelFuzzer(game, seed * 1_000 + faults);
            try
            {
                for (; done < count; done++)
                {
                    level = fuzzer.Next();
                    current.Restart();
                    fuzzer.Try(level);
                    slowest = current.Elapsed > slowest ? current.Elapsed : slowest;
                }
            }
            catch (DriverException fault)
            {
                // The exception skipped the loop's own increment; without this one the count would
                // miss the faulty level.
                done++;
                faults++;
                Console.Error.WriteLine($"Level {done}: {fault.Message}");
                Keep(faultsFolder, seed, $"{done}", level);
            }
            finally
            {
                (refused, loaded) = (refused + fuzzer.Refused, loaded + fuzzer.Loaded);
                Dispose(game);
            }
        }

        Console.WriteLine(
            $"Seed {seed}: {count} levels, {refused} refused, {loaded} loaded, {faults} faults, "
            + $"slowest {slowest.TotalSeconds:0.00} s, {clock.Elapsed.TotalMinutes:0.0} minutes.");
        return faults == 0 ? 0 : 1;
    }

    private static void Keep(string folder, int seed, string name, byte[] level) =>
        File.WriteAllBytes(Path.Combine(folder, $"damaged-{seed}-{name}.dat"), level);

    /// <summary>
    /// Catches a fault on closing, which would otherwise leave the finally block and end the run.
    /// It is printed but not added to the faults.
    /// </summary>
    private static void Dispose(GameDriver game)
    {
        try
        {
            game.Dispose();
        }
        catch (DriverException fault)
        {
            Console.Error.WriteLine($"On closing the game: {fault.Message}");
        }
    }
}
