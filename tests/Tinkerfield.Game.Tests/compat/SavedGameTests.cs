/*
 * Checks that saved games, checkpoints, level texts and preferences outlast the game that wrote
 * them. Most tests save, change the scene with numbered tokens and load or restart, then compare
 * the tokens or the names of the saved games. Everything is kept in the test's own folder, so a
 * restart, or even another process, finds what the last game left. Tests that plant files there by
 * hand dispose of the game first and restart it afterwards.
 */
using Tinkerfield.Compat.Preferences;
using Tinkerfield.Compat.Saves;
using Tinkerfield.Game.Tests.Serialisation;

namespace Tinkerfield.Game.Tests.Compat;

public sealed class SavedGameTests : TokenRoomTest
{
    [Fact]
    public void Saved_games_a_checkpoint_and_preferences_resume_in_a_new_process()
    {
        (SavedGames.MaxGames, LevelText.useCompression) = (2, true);
        // With a limit of two, the third save pushes out Game 1. Each save holds one token more
        // than the last, so Game 2, the oldest left, has tokens 1 and 2.
        foreach (var x in new[] { 1, 2, 3 })
        {
            Token(x);
            SavedGames.SaveGame($"Game {x}");
        }

        // Token 4 came after the last saved game, so only the checkpoint can bring it back.
        Token(4);
        SavedGames.Checkpoint();
        FilePrefs.SetFloat("volume", 0.25f);
        // The game has to end before the other process opens the same folder.
        game.Dispose();

        // The new process saves once more, after the two games that it found.
        string[] found = ["volume 0.25", "resumed 1 2 3 4", "games Later, Game 3, Game 2", "oldest 1 2"];
        Assert.Equal(found, LevelsTool.Run("resume", folder.Path));
    }

    /// <summary>The file was written while saved games were still the game's own.</summary>
    [Fact]
    public void Saved_games_of_an_earlier_version_resume_and_are_kept_with_them_on_the_next_save()
    {
        game.Dispose();
        var preferences = Directory.CreateDirectory(folder.PathOf("persistentData/default")).FullName;
        var earlier = Path.Combine(AppContext.BaseDirectory, "compat", "kept", "saved-games.json");
        File.Copy(earlier, Path.Combine(preferences, "str"));
        Restart();

        Assert.Single(SavedGames.ByPlayer[""]).Load();
        Assert.Equal([7], Settled());
        // Resume must drop this token and return to the game just loaded, so a load also sets what
        // Resume goes back to.
        Token(1);
        SavedGames.Resume();
        Assert.Equal([7], Settled());

        SavedGames.SaveGame("Later");
        Restart();
        Assert.Equal(["Later", "Before"], SavedGames.ByPlayer[""].Select(entry => entry.Name));
    }

    [Fact]
    public void Without_a_checkpoint_there_is_nothing_to_resume()
    {
        Token(1);
        SavedGames.Checkpoint();
        // The checkpoint has to stay cleared after the restart too. Resume then does nothing, and
        // the scene stays as empty as it started.
        SavedGames.ClearCheckpoint();
        Token(2);
        Restart();
        Assert.False(SavedGames.CanResume);
        SavedGames.Resume();
        Assert.Empty(Settled());
    }

    [Fact]
    public void A_deleted_game_stays_deleted_and_an_unknown_one_changes_nothing()
    {
        SavedGames.SaveGame("Kept");
        SavedGames.SaveGame("Deleted");
        // The list runs from newest to oldest, so index 0 is the game saved last.
        SavedGames.ByPlayer[""][0].Delete();
        // This entry is in no list, and deleting it must leave the others untouched.
        new SavedGames.SaveEntry().Delete();
        Restart();
        Assert.Equal("Kept", Assert.Single(SavedGames.ByPlayer[""]).Name);
    }

    [Fact]
    public void A_save_during_a_suspension_is_the_cached_one_or_waits()
    {
        LevelSerializer.SuspendSerialization();
        var cached = LevelText.SerializeLevel();
        // Added after the suspension began, so the cached text, which is returned again, does not
        // contain it.
        Token(1);
        Assert.Equal(cached, LevelText.SerializeLevel());

        // In this mode a direct call throws while suspended, but SaveGame waits for the end of the
        // suspension. Only one save can wait, so the second is dropped.
        LevelText.SerializationMode = LevelText.SerializationModes.SerializeWhenFree;
        Assert.Throws<LevelText.SerializationSuspendedException>(() => LevelText.SerializeLevel());
        SavedGames.SaveGame("Waits");
        SavedGames.SaveGame("Dropped");
        game.RunFrames(3);
        Assert.Empty(SavedGames.ByPlayer[""]);

        LevelSerializer.ResumeSerialization();
        game.RunFrames(3);
        Assert.Equal("Waits", Assert.Single(SavedGames.ByPlayer[""]).Name);
    }

    [Fact]
    public void A_level_saved_as_text_loads_from_the_data_folder_or_from_a_path()
    {
        Token(3);
        LevelText.SerializeLevelToFile("level.txt");
        LevelText.useCompression = true;
        LevelText.SerializeLevelToFile(folder.PathOf("packed.txt"), usePersistentDataPath: false);
        Assert.StartsWith("NOCOMPRESSION", File.ReadAllText(folder.PathOf("level.txt")));

        Token(4);
        // The load goes by the text itself and not by useCompression, which is on by now although
        // this file was written without it.
        LevelText.LoadSavedLevelFromFile("level.txt");
        Assert.Equal([3], Settled());
        Token(4);
        LevelText.LoadSavedLevelFromFile(folder.PathOf("packed.txt"), usePersistentDataPath: false);
        Assert.Equal([3], Settled());

        File.WriteAllText(folder.PathOf("empty.txt"), "");
        LevelText.LoadSavedLevelFromFile("empty.txt");
        Assert.Contains("No data was loaded from empty.txt", game.Problems);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("AAECAwQFBgc=")]
    public void Damaged_saved_games_give_way_to_the_next_save(string stored)
    {
        FilePrefs.SetString("_Save_Game_Data_", stored);
        // Saving reads the old list first, reports that it is damaged and starts a new one, so the
        // game saved here is the only entry.
        SavedGames.SaveGame("After");
        Assert.Contains(game.Problems, problem => problem.StartsWith("The saved games are damaged"));
        Restart();
        Assert.Equal("After", Assert.Single(SavedGames.ByPlayer[""]).Name);
    }

    [Fact]
    public void Preferences_are_kept_as_json_and_a_damaged_file_starts_again_empty()
    {
        game.Dispose();
        var preferences = Directory.CreateDirectory(folder.PathOf("persistentData/default")).FullName;
        // Strings, floats and integers have a file each, so one key can hold a value of each kind.
        File.WriteAllText(Path.Combine(preferences, "str"), """{"greeting":"hello"}""");
        File.WriteAllText(Path.Combine(preferences, "fpn"), """{"greeting":0.5}""");
        // These bytes are not JSON. Only this file is emptied and written anew as {}, and its key
        // reads as 0, while the other two keep their values.
        File.WriteAllBytes(Path.Combine(preferences, "int"), [0, 1, 0, 0, 0, 255]);
        Restart();

        Assert.Equal(("hello", 0.5f, 0), (FilePrefs.GetString("greeting"), FilePrefs.GetFloat("greeting"),
            FilePrefs.GetInt("greeting")));
        Assert.Contains(game.Problems, problem => problem.Contains("persistentData/default/int is damaged"));
        Assert.Equal("{}", File.ReadAllText(Path.Combine(preferences, "int")));

        FilePrefs.DeleteKey("greeting");
        Assert.False(FilePrefs.HasKey("greeting"));
        Assert.Null(FilePrefs.GetString("greeting"));
    }
}
