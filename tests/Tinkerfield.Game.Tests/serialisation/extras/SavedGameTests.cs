/*
 * Exercises saving and loading against a running engine: saved games, a checkpoint, preferences,
 * suspended saves, rooms, range checks and an HTTP round trip. Tokens are told apart by their x
 * alone; Token places one and Settled reads back those still active, in ascending order. The
 * constructor calls Restart, which starts an engine over the test's own folder and builds a bare
 * room holding the registry and a Room. A test that calls Restart again gets a new engine over the
 * same folder, so what it then finds must have come from disk.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class SavedGameTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private EngineDriver game = null!;

    public SavedGameTests() => Restart();

    private static IEnumerable<float> Tokens =>
        Stage.FindAllActive<PrefabIdentifier>().Select(token => token.Transform.Position.X).Order();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// With room for two games, saving Game 1, 2 and 3 pushes out Game 1. Three entries are
    /// expected once Later is saved after the restart, so the limit set here is no longer in force
    /// by then.
    /// </summary>
    [Fact]
    public void Saved_games_a_checkpoint_and_preferences_outlive_a_restart()
    {
        (LevelSerializer.MaxGames, LevelSerializer.useCompression) = (2, true);
        foreach (var x in new[] { 1, 2, 3 })
        {
            Token(x);
            LevelSerializer.SaveGame($"Game {x}");
        }

        // Placed after the last saved game, so only the checkpoint can bring back x 4 when Resume
        // runs.
        Token(4);
        LevelSerializer.Checkpoint();
        FilePrefs.SetFloat("volume", 0.25f);

        Restart();
        Assert.Equal(0.25f, FilePrefs.GetFloat("volume"));
        LevelSerializer.Resume();
        Assert.Equal([1, 2, 3, 4], Settled());

        LevelSerializer.SaveGame("Later");
        Assert.Equal(["Later", "Game 3", "Game 2"], LevelSerializer.SavedGames[""].Select(entry => entry.Name));
        // The list runs from newest to oldest, so index 2 is Game 2, saved when only tokens 1 and
        // 2 stood in the room.
        LevelSerializer.SavedGames[""][2].Load();
        Assert.Equal([1, 2], Settled());
    }

    [Fact]
    public void A_save_during_a_suspension_is_the_cached_one_or_waits()
    {
        LevelSerializer.SuspendSerialization();
        // Token 1 is placed after this call, so equal results show that the second one is the
        // cached text and not a fresh look at the scene.
        var cached = LevelSerializer.SerializeLevel();
        Token(1);
        Assert.Equal(cached, LevelSerializer.SerializeLevel());

        LevelSerializer.SerializationMode = LevelSerializer.SerializationModes.SerializeWhenFree;
        LevelSerializer.SaveGame("Waits");
        // Only one save can wait: this second request is discarded, and the list holds Waits alone
        // after the resume.
        LevelSerializer.SaveGame("Dropped");
        game.RunFrames(3);
        Assert.Empty(LevelSerializer.SavedGames[""]);

        LevelSerializer.ResumeSerialization();
        game.RunFrames(3);
        Assert.Equal("Waits", Assert.Single(LevelSerializer.SavedGames[""]).Name);
    }

    [Fact]
    public void A_room_comes_back_as_it_was_left()
    {
        Token(7);
        RoomManager.LoadRoom("Cellar");
        Assert.Empty(Settled());
        Token(8);

        RoomManager.LoadRoom(Stage.MainScene);
        Assert.Equal([7], Settled());
        RoomManager.LoadRoom("Cellar");
        Assert.Equal([8], Settled());
    }

    [Fact]
    public void An_object_out_of_range_is_stored_until_the_watcher_returns()
    {
        // The watcher starts at the origin, 2 from one token and 20 from the other. At x 18 the
        // distances become 16 and 2, so the two swap places.
        var watcher = new SceneObject("Watcher").Add<OnlyInRangeManager>().Transform;
        Token(2);
        Token(20);
        Assert.Equal([2], Settled());

        watcher.Position = new(18, 0);
        Assert.Equal([20], Settled());
        watcher.Position = Vector2.Zero;
        Assert.Equal([2], Settled());
    }

    [Fact]
    public void A_level_goes_to_a_server_and_comes_back_but_an_error_page_is_not_loaded()
    {
        var stored = "";
        // Port 0 lets the system pick a free one; the real address can be read from Urls only
        // after Start.
        using var server = WebApplication.Create(["--urls=http://127.0.0.1:0", "--Logging:LogLevel:Default=None"]);
        server.MapPost(
            "level", async (HttpRequest request) => stored = await new StreamReader(request.Body).ReadToEndAsync());
        server.MapGet("level", () => stored);
        server.Start();
        List<Exception?> outcomes = [];
        Token(5);

        LevelSerializer.SerializeLevelToServer($"{server.Urls.Single()}/level", "ann", "secret", outcomes.Add);
        LevelSerializer.SerializeLevelToServer($"{server.Urls.Single()}/nowhere", "ann", "secret", outcomes.Add);
        // Both uploads must have reported before the outcomes are compared, and they are expected
        // in the order of the calls.
        Await(() => outcomes.Count == 2);
        Assert.Equal([true, false], outcomes.Select(error => error is null));

        // Added after the upload, so a refused load leaves 5 and 6 while a real one brings back 5
        // alone.
        Token(6);
        LevelSerializer.LoadSavedLevelFromServer($"{server.Urls.Single()}/nowhere");
        Await(() => game.Problems.Any());
        Assert.Equal([5, 6], Settled());

        LevelSerializer.LoadSavedLevelFromServer($"{server.Urls.Single()}/level");
        // Waits for the reply to arrive, since the second of game time in Settled may pass long
        // before the network answers.
        Await(() => LevelSerializer.IsDeserializing);
        Assert.Equal([5], Settled());

        // The network runs on the real clock.
        void Await(Func<bool> condition) => game.RunUntil(() => SpinWait.SpinUntil(condition, 20), seconds: 100);
    }

    private static void Token(float x) => Assets.Require<Template>("Token").Instantiate(new Vector2(x, 0));

    private IEnumerable<float> Settled()
    {
        game.Run(seconds: 1);
        return Tokens;
    }

    /// <summary>
    /// The old engine is disposed before the new one opens the same folder; on the call from the
    /// constructor there is none yet.
    /// </summary>
    private void Restart()
    {
        game?.Dispose();
        game = EngineDriver.Start(new() { DataFolder = folder.Path });
        Assets.Add(new Template("Token", token =>
        {
            token.Add<PrefabIdentifier>().classId = "3d0f6f0e-5b1c-4c53-9a57-0c8f1e2b7d44";
            token.Add<InRangeItem>();
        }));
        Stage.Define("Cellar", EmptyRoom);
        Stage.Load(EmptyRoom);

        static void EmptyRoom()
        {
            new SceneObject("Registry").Add<SaveGameManager>();
            new SceneObject("Room").Add<Room>();
        }
    }
}
