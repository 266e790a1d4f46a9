using Bare = nkast.Aether.Physics2D.Dynamics;

namespace Tinkerfield.Bench.Play;

/// <summary>
/// The assembled game with a crowd placed and just switched to play, and the bare library with a copy of its world
/// as it was at that moment.
/// </summary>
internal sealed class PlayedScene : IDisposable
{
    /// <summary>The shape limit that a player starts with.</summary>
    public const int PileShapes = 2500;

    private PlayedScene(Action<GameDriver> place)
    {
        Game = GameDriver.StartBuilding();
        place(Game);
        Game.Play();
        Game.RunUntil(() => Simulation.Current.SubSteps > 0, seconds: 5);
        Bare = BareCopy.Of(Simulation.Current);
    }

    public GameDriver Game { get; }

    public Bare.World Bare { get; }

    /// <summary>Piles of <see cref="PileShapes"/> each, side by side with room between them.</summary>
    public static PlayedScene Piles(int count = 1) => new(game =>
    {
        for (var i = 0; i < count; i++)
            game.PlacePile(PileShapes, centre: (i - (count - 1) / 2f) * 1.5f * GameDriver.PileWidth);
    });

    public static PlayedScene Figures(int count) => new(game => game.PlaceFigures(count));

    /// <inheritdoc cref="Turns.Take"/>
    public List<Turn> TakeTurns(int count, int? subSteps = null) => Turns.Take(Game, Bare, count, subSteps);

    public void Dispose() => Game.Dispose();
}
