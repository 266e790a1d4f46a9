using Tinkerfield.Compat;
using Tinkerfield.Compat.Rooms;

namespace Tinkerfield.Driver;

/// <summary>
/// Two rooms, each with a spawn point, where tokens can be placed: the scene for the level serializer's saved games,
/// rooms and range-based storage.
/// </summary>
public static class TokenRooms
{
    public const string Cellar = "Cellar";

    /// <summary>Where the spawn point of each room stands.</summary>
    public static readonly Dictionary<string, Vector2> SpawnPoints =
        new() { [Stage.MainScene] = new(-10, 0), [Cellar] = new(10, 0) };

    private const string TokenClassId = "3d0f6f0e-5b1c-4c53-9a57-0c8f1e2b7d44";

    /// <summary>The tokens' places, from left to right.</summary>
    public static IEnumerable<Vector2> Tokens =>
        Stage.FindAllActive<PrefabIdentifier>().Select(token => token.Transform.Position).OrderBy(place => place.X);

    /// <summary>Starts the engine in the main room, with the data folder given.</summary>
    public static EngineDriver Start(string dataFolder)
    {
        var game = EngineDriver.Start(new() { DataFolder = dataFolder });
        CompatFormat.Register();
        Assets.Add(new Template("Token", token =>
        {
            token.Add<PrefabIdentifier>().classId = TokenClassId;
            token.Add<InRangeItem>();
        }));
        Stage.Define(Cellar, () => Room(Cellar));
        Stage.Load(() => Room(Stage.MainScene));
        return game;
    }

    /// <summary>The room's object on which tokens can be put, to be saved as a tree of their own.</summary>
    public static SceneObject Shelf => Stage.Find("/Shelf")!;

    public static SceneObject Token(float x, float y = 0, SceneObject? parent = null) =>
        Assets.Require<Template>("Token").Instantiate(new Vector2(x, y), parent: parent);

    /// <summary>Lets loads and range checks finish, and returns the tokens' places.</summary>
    public static List<Vector2> Settled(EngineDriver game)
    {
        game.Run(seconds: 1);
        return [.. Tokens];
    }

    private static void Room(string name)
    {
        var registry = new SceneObject("Registry").Add<SaveGameManager>();
        new SceneObject("Room").Add<Room>();

        var spawnPoint = new SceneObject("Spawn point");
        spawnPoint.Transform.Position = SpawnPoints[name];
        spawnPoint.Add<BoxCollider>(box => box.Size = new(2, 2));
        spawnPoint.Add<PlayerSpawnPoint>();
        registry.AddFixture(spawnPoint, $"{name} spawn point");
        registry.AddFixture(new SceneObject("Shelf"), $"{name} shelf");
    }
}
