using System.Diagnostics;

namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>A save can be cut short by a crash, at any moment: the slot must load afterwards.</summary>
public sealed class InterruptedSaveTests
{
    private const int Kills = 6;

    [Fact]
    public void A_slot_loads_after_the_saving_process_is_killed_at_random_moments()
    {
        var dice = new Random(5);
        using var folder = new TemporaryFolder();
        for (var kill = 0; kill < Kills; kill++)
        {
            // Every other kill waits for the files to be on their way, the moment that matters most.
            var (saved, killed) = KillWhileSaving(folder.Path, dice, whileWriting: kill % 2 == 1);

            using var game = GameDriver.StartBuilding(new DriverOptions { DataFolder = folder.Path });
            game.Click("GameMenu/Menu");
            game.Click("SaveAndLoadMenu/OpenLoad");
            game.Click("Slot 1/Load");
            game.Click("DialogBox/Yes");
            game.WaitForLevel();

            Assert.Empty(game.Problems);
            Assert.InRange(game.Placed.Count, saved, saved + 2);
            Assert.All(game.Placed, crate => Assert.Equal("Crate", crate.friendlyName));
            Assert.True(killed, "The saving process ended before it was killed.");
        }
    }

    /// <summary>
    /// Lets a new process save over and over, kills it at a random moment or as it writes, and tells how many it saved.
    /// </summary>
    private static (int Saved, bool Killed) KillWhileSaving(string dataFolder, Random dice, bool whileWriting)
    {
        using var saver = LevelsTool.Start("keep-saving", dataFolder);
        var complaints = saver.StandardError.ReadToEndAsync();
        var saved = 0;
        var clock = Stopwatch.StartNew();
        var period = TimeSpan.Zero;
        for (var line = saver.StandardOutput.ReadLine(); line is not null; line = saver.StandardOutput.ReadLine())
        {
            saved = int.Parse(line.Split(' ')[1]);
            if (saved == 2)
                clock.Restart();
            if (saved == 4)
            {
                period = clock.Elapsed / 2;
                break;
            }
        }

        if (saved < 4)
            Assert.Fail($"The saving process ended after {saved} saves: {complaints.Result}");

        if (whileWriting)
            WaitForATemporaryFile(dataFolder, since: DateTime.UtcNow);
        else
            Thread.Sleep(dice.NextDouble() * period);
        var killed = !saver.HasExited;
        saver.Kill();
        saver.WaitForExit();
        return (saved, killed);
    }

    private static void WaitForATemporaryFile(string folder, DateTime since)
    {
        var clock = Stopwatch.StartNew();
        while (!Directory.EnumerateFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) >= since))
        {
            if (clock.Elapsed > TimeSpan.FromMinutes(1))
                Assert.Fail("The saving process wrote nothing for a minute.");
        }
    }
}
