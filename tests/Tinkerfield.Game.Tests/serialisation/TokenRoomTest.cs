namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>The engine alone in <see cref="TokenRooms"/>, with a data folder that outlives a restart.</summary>
public abstract class TokenRoomTest : IDisposable
{
    protected readonly TemporaryFolder folder = new();
    protected EngineDriver game = null!;

    protected TokenRoomTest() => Restart();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Token(float x, float y = 0) => TokenRooms.Token(x, y);

    /// <summary>The tokens' x, once loads and range checks have had time to finish.</summary>
    protected IEnumerable<float> Settled() => TokenRooms.Settled(game).Select(place => place.X);

    protected void Restart()
    {
        game?.Dispose();
        game = TokenRooms.Start(folder.Path);
    }
}
