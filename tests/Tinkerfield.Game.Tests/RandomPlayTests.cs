/*
 * Lets a seeded random player loose on a game in build mode and then checks that something was
 * built and that no error was logged. The seed goes to both the game and the player, so a failing
 * case can be run again by its number.
 */
using Xunit.Abstractions;

namespace Tinkerfield.Game.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>Two five-minute games, or with RANDOM_PLAY=100-220 one for each of those seeds: ten hours.</summary>
    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable("RANDOM_PLAY")?.Split('-').Select(int.Parse)
            .ToArray() is [var first, var end]
            ? [.. Enumerable.Range(first, end - first)]
            : [1, 2];

    /// <summary>
    /// The end of a RANDOM_PLAY range is left out: 100-220 gives the 120 seeds 100 to 219.
    /// </summary>
    [Theory, MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed)
    {
        using var game = GameDriver.StartBuilding(new() { Seed = seed });
        var player = new RandomPlayer(game, seed);

        // The tally of moves is written even if the play throws, to show what led up to it.
        try
        {
            player.Play(seconds: 300);
        }
        finally
        {
            output.WriteLine(string.Join(", ", player.Tally.Select(move => $"{move.Key} {move.Value}")));
        }

        Assert.True(player.MostShapes > 0, "Nothing was ever built.");
        // Without an error entry, FirstOrDefault gives a default entry, whose message is null.
        // Otherwise the failure shows the first error's message.
        Assert.Null(game.Logged.FirstOrDefault(entry => entry.Severity == Severity.Error).Message);
    }
}
