/*
 * Turns the current scene into a text and such a text back into a scene. SerializeLevel encodes
 * the bytes of LevelSerializer, either compressed or as Base64 behind a prefix. LoadSavedLevel
 * decodes them, changes the scene and leaves the rebuilding to a LevelLoader once the new scene
 * has loaded. While serialization is suspended, saves are answered from the state cached when the
 * suspension began.
 */
namespace Tinkerfield.Compat.Saves;

/// <summary>The whole scene as a text, and what a save does while serialization is suspended.</summary>
public static class LevelText
{
    public static SerializationModes SerializationMode = SerializationModes.CacheSerialization;
    public static bool SaveResumeInformation = true;
    public static bool useCompression;

    /// <summary>The save made when the suspension began.</summary>
    private static SavedGames.SaveEntry? cachedState;

    [StoredAs("LevelSerializer+SerializationModes")]
    public enum SerializationModes
    {
        SerializeWhenFree,
        CacheSerialization,
    }

    public static string SerializeLevel(bool urgent = false)
    {
        if (LevelSerializer.IsSuspended && !urgent)
        {
            // The cached text shows the scene as it was when the suspension began, not as it is
            // now. In SerializeWhenFree mode, or with nothing cached, the caller gets the
            // exception instead.
            return SerializationMode == SerializationModes.CacheSerialization && cachedState is not null
                ? cachedState.Data
                : throw new SerializationSuspendedException();
        }

        var bytes = LevelSerializer.SerializeLevel(urgent: false, id: null);
        if (LevelSerializer.ShouldCollect)
            GC.Collect();
        return useCompression
            ? CompressionHelper.Compress(bytes)
            : LevelSerializer.PlainTextPrefix + Convert.ToBase64String(bytes);
    }

    public static void SerializeLevelToFile(string filename, bool usePersistentDataPath = true)
    {
        // The text is made before either write is called, so an exception from a suspension leaves
        // an existing file untouched.
        if (usePersistentDataPath)
            DataFolder.Write(filename, SerializeLevel());
        else
            File.WriteAllText(filename, SerializeLevel());
    }

    public static void LoadSavedLevelFromFile(string filename, bool usePersistentDataPath = true, bool showGUI = true)
    {
        // Only an empty file is logged; a missing one throws from ReadAllText.
        if (File.ReadAllText(usePersistentDataPath ? DataFolder.PathOf(filename) : filename) is { Length: > 0 } text)
            LoadSavedLevel(text, showGUI);
        else
            Log.Error($"No data was loaded from {filename}");
    }

    /// <summary>Changes to the scene that the level was saved in, and rebuilds the level there.</summary>
    public static LevelLoader LoadSavedLevel(string data, bool showGUI = true)
    {
        // Decoded first, since the scene's name is in the data and a failure here leaves the
        // current scene in place.
        var level = LevelSerializer.ReadLevel(LevelSerializer.BytesOf(data));
        Stage.ChangeTo(level.Name);
        LevelSerializer.BeginLoading();
        // The loader must outlive the scene change, as it does its work in the scene that comes
        // after.
        var loader = new SceneObject("Level Loader") { SurvivesReload = true }.Add<LevelLoader>();
        (loader.Data, loader.showGUI) = (level, showGUI);
        Stage.Loaded.Listen(loader, loader.SceneWasLoaded);
        return loader;
    }

    /// <summary>Listens for the start of every suspension; the format's registration sets it up.</summary>
    internal static void CacheStateForSuspension()
    {
        if (SerializationMode != SerializationModes.CacheSerialization)
            return;

        // Urgent, to pass the suspension check in SerializeLevel, which could otherwise hand back
        // the previous cached text.
        cachedState = SavedGames.CreateSaveEntry("resume", urgent: true);
        if (SaveResumeInformation)
            SavedGames.StoreResumeEntry(cachedState);
    }

    [StoredAs("LevelSerializer+SerializationSuspendedException")]
    public sealed class SerializationSuspendedException()
        : InvalidOperationException($"Serialization was suspended: {LevelSerializer.SuspensionCount} times");
}
