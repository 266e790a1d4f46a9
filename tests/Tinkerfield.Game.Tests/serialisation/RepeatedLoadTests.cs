using System.Diagnostics;
using Xunit.Abstractions;

namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>A player loads and resets all afternoon: what one level takes, the next gives back.</summary>
public sealed class RepeatedLoadTests(ITestOutputHelper output)
{
    private const int Rounds = 100;
    private const int WarmUpRounds = 10;

    /// <summary>
    /// Generous, in bytes: a hundred rounds grew them by a quarter and five mebibytes, and rounds that each kept a
    /// sixth of a mebibyte of objects, or a mebibyte of native memory, would go past them.
    /// </summary>
    private const long ManagedGrowth = 16 << 20, ProcessGrowth = 96 << 20;

    [Fact]
    public void A_hundred_loads_and_resets_do_not_grow_memory()
    {
        using var game = GameDriver.StartBuilding();
        game.PlaceMixedScene();
        var level = game.Save();
        var objects = game.Placed.Count;

        Cycle(game, level, WarmUpRounds);
        var before = Settled();
        Cycle(game, level, Rounds);
        var after = Settled();

        output.WriteLine($"Managed {before.Managed >> 10} -> {after.Managed >> 10} KiB, "
            + $"private {before.Private >> 10} -> {after.Private >> 10} KiB");
        Assert.Equal(objects, game.Placed.Count);
        Assert.InRange(after.Managed - before.Managed, long.MinValue, ManagedGrowth);
        Assert.InRange(after.Private - before.Private, long.MinValue, ProcessGrowth);
    }

    private static void Cycle(GameDriver game, byte[] level, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            game.Click("Toolbar/ResetScene");
            game.Click("DialogBox/Yes");
            game.WaitForState(GameManager.States.Titlescreen);
            game.LeaveTitleScreen();
            game.Load(level);
            game.Run(seconds: 0.2);
        }
    }

    /// <summary>The managed heap, and all that the process holds for itself, native memory included.</summary>
    private static (long Managed, long Private) Settled()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true), process.PrivateMemorySize64);
    }
}
