/*
 * Keeps lists of saved games per player in the file preferences, along with a separate resume
 * entry under a key made from the player's name. SaveGame decides when to save: at once, or
 * through a SerializationHelper that waits in the scene until serialisation is no longer
 * suspended. The work itself is done by PerformSave, which updates both the list and the resume
 * entry, or by PerformSaveCheckPoint, which updates the resume entry alone. Resume and
 * SaveEntry.Load hand the stored level text back to LevelText.
 */
using Tinkerfield.Compat.Preferences;

namespace Tinkerfield.Compat.Saves;

/// <summary>Named saved games for each player, and the one entry from which to resume.</summary>
public static class SavedGames
{
    private const string SavedGamesKey = "_Save_Game_Data_";

    /// <summary>
    /// Selects both the list in ByPlayer and the resume key, so a change takes effect with the next
    /// save or resume.
    /// </summary>
    public static string PlayerName = "";
    /// <summary>
    /// Applied to one player's list, and only when PerformSave adds to it; lowering it removes
    /// nothing until then.
    /// </summary>
    public static int MaxGames = 20;

    /// <summary>
    /// Raised by PerformSave after the list and the resume entry are stored. A checkpoint does not
    /// raise it.
    /// </summary>
    public static event Action? GameSaved;

    /// <summary>Each player's games, newest first; read from the preferences on first use.</summary>
    public static Index<string, List<SaveEntry>> ByPlayer => field ??= ReadSavedGames();

    public static bool CanResume => !string.IsNullOrEmpty(FilePrefs.GetString(ResumeKey));

    /// <summary>
    /// For a player called Ann this is "Ann__RESUME__", so players do not overwrite each other's
    /// resume entry.
    /// </summary>
    private static string ResumeKey => PlayerName + "__RESUME__";

    public static SaveEntry CreateSaveEntry(string name, bool urgent) =>
        new() { Name = name, When = Clock.Now, Level = Stage.Name, Data = LevelText.SerializeLevel(urgent) };

    /// <summary>While a save may not be made it waits; only one waits at a time.</summary>
    public static void SaveGame(string name, bool urgent = false, Action<string, bool>? perform = null)
    {
        perform ??= PerformSave;
        // An urgent save ignores a suspension, and so does cache serialisation; other saves wait
        // while one lasts.
        if (urgent || !LevelSerializer.IsSuspended
            || LevelText.SerializationMode == LevelText.SerializationModes.CacheSerialization)
        {
            perform(name, urgent);
        }
        else if (Stage.Find($"/{nameof(SerializationHelper)}") is null)
        {
            // The object's name is what the Find above looks for at the root. While it exists, a
            // further save that would have to wait is dropped, and the first name is kept.
            new SceneObject(nameof(SerializationHelper))
                .Add<SerializationHelper>(save => (save.gameName, save.perform) = (name, perform));
        }
    }

    public static void PerformSave(string name, bool urgent)
    {
        var (entry, games) = (CreateSaveEntry(name, urgent), ByPlayer[PlayerName]);
        games.Insert(0, entry);
        // The newest is at the front, so the cut falls on the oldest: with 21 games and a limit of
        // 20, RemoveRange(20, 1) drops the last.
        if (games.Count > MaxGames)
            games.RemoveRange(MaxGames, games.Count - MaxGames);
        SaveDataToFilePrefs();
        StoreResumeEntry(entry);
        GameSaved?.Invoke();
    }

    public static void SaveDataToFilePrefs()
    {
        // The games of all players are written as one value, so saving for one player rewrites the
        // others too.
        FilePrefs.SetString(SavedGamesKey, Convert.ToBase64String(GraphSerializer.Serialize(ByPlayer)));
        FilePrefs.Save();
    }

    /// <summary>
    /// Goes through SaveGame, so a checkpoint waits out a suspension like other saves that are not
    /// urgent.
    /// </summary>
    public static void Checkpoint() => SaveGame("Resume", urgent: false, PerformSaveCheckPoint);

    public static void PerformSaveCheckPoint(string name, bool urgent) =>
        StoreResumeEntry(CreateSaveEntry(name, urgent));

    /// <summary>
    /// With store false the key is deleted but not yet written out; that is left to a later
    /// FilePrefs.Save.
    /// </summary>
    public static void ClearCheckpoint(bool store = true)
    {
        FilePrefs.DeleteKey(ResumeKey);
        if (store)
            FilePrefs.Save();
    }

    public static void Resume()
    {
        if (CanResume)
            new SaveEntry(FilePrefs.GetString(ResumeKey)!).Load();
    }

    internal static void StoreResumeEntry(SaveEntry entry)
    {
        FilePrefs.SetString(ResumeKey, entry.ToString());
        FilePrefs.Save();
    }

    /// <summary>Damaged games cannot be played again, so they give way to the next save rather than stop it.</summary>
    private static Index<string, List<SaveEntry>> ReadSavedGames()
    {
        if (FilePrefs.GetString(SavedGamesKey) is not { Length: > 0 } text)
            return [];

        try
        {
            return GraphSerializer.Inspect<Index<string, List<SaveEntry>>>(Convert.FromBase64String(text));
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or EndOfStreamException)
        {
            // The stored text stays as it is until the next SaveDataToFilePrefs replaces it.
            Log.Error($"The saved games are damaged and start again empty: {failure.Message}");
            return [];
        }
    }

    /// <summary>One saved game. Its text form is the Base64 of its own stream.</summary>
    [StoredRecord]
    [StoredAs("LevelSerializer+SaveEntry")]
    public sealed class SaveEntry()
    {
        public string Data = "";

        /// <summary>The name of the scene.</summary>
        public string Level = "";
        public string Name = "";
        public DateTime When;

        /// <summary>
        /// Reverses ToString: the text is decoded into a temporary entry, whose fields are then
        /// copied into this one.
        /// </summary>
        public SaveEntry(string contents) : this()
        {
            var stored = GraphSerializer.Inspect<SaveEntry>(Convert.FromBase64String(contents));
            (Data, Level, Name, When) = (stored.Data, stored.Level, stored.Name, stored.When);
        }

        public string Caption => $"{Name} - {Level} - {When:g}";

        public void Load() => LevelText.LoadSavedLevel(Data);

        public void Delete()
        {
            // Remove compares by reference, as the class defines no equality, so an entry rebuilt
            // from text is not found here. Any stops at the first list that held the entry, and
            // nothing is written if none did. The resume entry is left alone.
            if (ByPlayer.Values.Any(games => games.Remove(this)))
                SaveDataToFilePrefs();
        }

        public override string ToString() => Convert.ToBase64String(GraphSerializer.Serialize(this));
    }

    /// <summary>Carries a save that waits for the end of a suspension.</summary>
    [DontStore]
    [StoredAs("LevelSerializer+SerializationHelper")]
    public sealed class SerializationHelper : Behaviour
    {
        public string gameName = "";
        public Action<string, bool>? perform;

        protected override void OnFrame()
        {
            if (LevelSerializer.IsSuspended)
                return;

            // Destroyed before the save runs, so the helper is no longer in the scene that is
            // about to be serialised.
            Owner.DestroyNow();
            perform?.Invoke(gameName, false);
        }
    }
}
