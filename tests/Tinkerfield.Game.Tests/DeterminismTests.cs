using Xunit.Abstractions;

namespace Tinkerfield.Game.Tests;

/// <summary>All chance comes from the dice and all time from the clock, so a seeded game can be played again.</summary>
public sealed class DeterminismTests(ITestOutputHelper output)
{
    /// <summary>
    /// What is played before each comparison, and how many bodies must then be moving for it to prove something: the
    /// crowd falling and settling, then the random player's moves, which may delete, undo or load much of it.
    /// </summary>
    private static readonly (string Name, Action<GameDriver, RandomPlayer> Play, int FewestMoving)[] Moments =
    [
        ("half a second of play", (game, _) => game.Run(seconds: 0.5), 150),
        ("two seconds of play", (game, _) => game.Run(seconds: 1.5), 150),
        ("four seconds of play", (game, _) => game.Run(seconds: 2), 40),
        ("three seconds of random play", PlayAtRandom, 1),
    ];

    [Fact]
    public void The_same_seeded_game_played_twice_passes_through_the_same_poses()
    {
        var first = Play(seed: 7);
        var second = Play(seed: 7);

        for (var moment = 0; moment < Moments.Length; moment++)
        {
            var (was, now) = (first[moment], second[moment]);
            var (name, _, fewestMoving) = Moments[moment];
            output.WriteLine($"After {name}: {was.Count(pose => pose.Moving)} of {was.Count} bodies moving.");
            Assert.True(was.Count(pose => pose.Moving) >= fewestMoving,
                $"Only {was.Count(pose => pose.Moving)} of {was.Count} bodies move after {name}.");
            var differing = Enumerable.Range(0, Math.Min(was.Count, now.Count))
                .FirstOrDefault(i => !was[i].SameBits(now[i]), -1);
            Assert.True(differing < 0 && was.Count == now.Count, $"After {name}, {was.Count} bodies then "
                + $"{now.Count}; " + (differing < 0
                    ? "the shorter list matches."
                    : $"body {differing} was {was[differing]}, then {now[differing]}."));
        }
    }

    /// <summary>
    /// Five seconds of random play in build mode, then a crowd of crates and balls, a row of figures, a car with a
    /// fan, a rope and a drawn box, and a spawner whose objects and their directions the game's dice choose, switched
    /// to play, with the poses of every body at each of the <see cref="Moments"/>.
    /// </summary>
    private static List<List<Pose>> Play(int seed)
    {
        using var game = GameDriver.StartBuilding(new() { Seed = seed });
        var player = new RandomPlayer(game, seed);
        player.Play(seconds: 5);
        if (!GameVariables.buildMode)
            game.Build();

        game.PlaceMixedScene();
        game.PlaceFigures(15);
        game.PlacePile(200, centre: -GameDriver.PileWidth / 2 - 20);
        PlaceRandomSpawner(game);
        game.Play();

        List<List<Pose>> poses = [];
        foreach (var moment in Moments)
        {
            moment.Play(game, player);
            poses.Add(Poses());
        }

        return poses;
    }

    /// <summary>
    /// The random player draws from a stream of its own, so only this shows that the game's seed is used.
    /// </summary>
    private static void PlaceRandomSpawner(GameDriver game)
    {
        var spawner = (object_objectSpawner)game.Place(Appliances.Spawner, at: (25, 12));
        (spawner.objectSpawningOn, spawner.spawnRandomDirection, spawner.spawnRandomObject) = (true, true, true);
        (spawner.objectSpawnFrequency, spawner.objectSpawnForce) = (0.2f, 200);
        TouchController.Instance.ClearSelections();
    }

    /// <summary>
    /// Three seconds of the random player, and then a second of play, as it may have left the game in build mode.
    /// </summary>
    private static void PlayAtRandom(GameDriver game, RandomPlayer player)
    {
        player.Play(seconds: 3);
        if (GameVariables.buildMode && game.CanClick("Toolbar/Play"))
            game.Play();
        game.Run(seconds: 1);
    }

    private static List<Pose> Poses() =>
    [
        .. Stage.Roots.SelectMany(root => root.GetAllInTree<Body>()).Where(body => body.Simulated)
            .Select(body => new Pose(body.Owner.Name, body.Position.X, body.Position.Y, body.Rotation,
                body.Velocity.X, body.Velocity.Y, body.AngularVelocity)),
    ];

    private readonly record struct Pose(string Body, float X, float Y, float Angle, float Vx, float Vy, float Spin)
    {
        public bool Moving => MathF.Abs(Vx) + MathF.Abs(Vy) > 0.05f;

        /// <summary>Equal to the bit, so that a NaN or a negative zero is not passed over.</summary>
        public bool SameBits(Pose other) =>
            Body == other.Body && Bits().SequenceEqual(other.Bits());

        private int[] Bits() => [.. new[] { X, Y, Angle, Vx, Vy, Spin }.Select(BitConverter.SingleToInt32Bits)];
    }
}
