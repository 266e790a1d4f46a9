/*
 * Checks how objects leave the scene for storage and return, either when the player changes rooms
 * or when a watcher moves away and back. Tokens stand for the stored objects, and the settled
 * scene is compared with the tokens expected after each move. The last test guards the other side:
 * a loaded level must not be able to add the components that drive this storage.
 */
using Tinkerfield.Compat.Preferences;
using Tinkerfield.Compat.Rooms;
using Tinkerfield.Compat.Saves;
using Tinkerfield.Game.Tests.Serialisation;
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Game.Tests.Compat;

public sealed class RoomTests : TokenRoomTest
{
    [Fact]
    public void A_room_comes_back_as_it_was_left_with_the_player_at_its_last_spawn_point()
    {
        var player = Box(new(0, 5));
        (player.IsKinematic, player.GravityScale) = (true, 0);
        player.Owner.Add<PlayerLocator>();
        Token(7, 2);
        player.Position = TokenRooms.SpawnPoints[Stage.MainScene];
        // The player has to rest on the spawn point for some frames before the room changes, as
        // only a point that was touched is used on return.
        game.RunFrames(2);

        RoomManager.LoadRoom(TokenRooms.Cellar);
        Assert.Empty(TokenRooms.Settled(game));
        Token(8);
        // Moves the player off the main room's spawn point, so that finding them there again
        // proves that the room put them back.
        player.Position = new(0, 5);

        RoomManager.LoadRoom(Stage.MainScene);
        Assert.Equal([new(7, 2)], TokenRooms.Settled(game));
        Assert.Equal(TokenRooms.SpawnPoints[Stage.MainScene], player.Position);

        // The cellar's spawn point was never touched, so the player stays where the main room put them.
        RoomManager.LoadRoom(TokenRooms.Cellar);
        Assert.Equal([8], Settled());
        Assert.Equal(TokenRooms.SpawnPoints[Stage.MainScene], player.Position);
    }

    [Fact]
    public void An_object_out_of_range_is_stored_until_the_watcher_returns()
    {
        var watcher = new SceneObject("Watcher").Add<OnlyInRangeManager>().Transform;
        var far = Token(20, 3).GetId();
        Token(2);
        Assert.Equal([new(2, 0)], TokenRooms.Settled(game));
        Assert.True(File.Exists(folder.PathOf(far + ".dat")));

        // From 18 the token at 20 is 2 away and the one at 2 is 16 away, so the two change places:
        // one is loaded, the other stored.
        watcher.Position = new(18, 0);
        Assert.Equal([new(20, 3)], TokenRooms.Settled(game));
        watcher.Position = Vector2.Zero;
        Assert.Equal([new(2, 0)], TokenRooms.Settled(game));
    }

    [Fact]
    public void An_id_that_is_no_bare_name_never_becomes_a_file_name()
    {
        new SceneObject("Watcher").Add<OnlyInRangeManager>();
        // Stored objects are kept in files named after their ids, and this id would lead out of
        // the folder. The token is out of range, but stays in the scene and is reported instead.
        Token(20).Require<PrefabIdentifier>().Id = "../outside";

        Assert.Equal([20], Settled());
        Assert.Contains(game.Problems, problem => problem.Contains("its id cannot be a file's name"));
        Assert.False(File.Exists(Path.Combine(folder.Path, "..", "outside.dat")));
    }

    [Fact]
    public void No_level_can_add_a_room_a_range_or_a_saved_game_component()
    {
        Type[] extras =
        [
            typeof(InRangeItem), typeof(OnlyInRangeManager), typeof(Room), typeof(RoomLoader), typeof(PlayerLocator),
            typeof(PlayerSpawnPoint), typeof(RoomDataSaveGameStorage), typeof(RemoveEditors),
            typeof(FilePreferences.SaveOnQuit), typeof(SavedGames.SerializationHelper),
        ];
        Assert.DoesNotContain(extras, LevelComponents.MayAdd);
    }
}
