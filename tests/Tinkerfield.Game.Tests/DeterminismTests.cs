namespace Tinkerfield.Game.Tests;

/// <summary>All chance comes from the dice and all time from the clock, so a seeded game can be played again.</summary>
public sealed class DeterminismTests
{
    [Fact]
    public void The_same_seeded_game_played_twice_ends_in_the_same_poses()
    {
        Assert.Equal(PlayAndHashPoses(seed: 7), PlayAndHashPoses(seed: 7));
    }

    private static string PlayAndHashPoses(int seed)
    {
        using var game = GameDriver.StartBuilding(new() { Seed = seed });
        new RandomPlayer(game, seed).Play(seconds: 60);
        var hash = new HashCode();
        var count = 0;
        foreach (var transform in Stage.Roots.SelectMany(root => root.GetAllInTree<Transform>()))
        {
            hash.Add(transform.Owner.Name);
            hash.Add(BitConverter.SingleToInt32Bits(transform.Position.X));
            hash.Add(BitConverter.SingleToInt32Bits(transform.Position.Y));
            hash.Add(BitConverter.SingleToInt32Bits(transform.Angle));
            count++;
        }

        return $"{count} objects, hash {hash.ToHashCode()}";
    }
}
