namespace Tinkerfield.Game.Serialisation;

// Object trees in files and in memory.
public static partial class LevelSerializer
{
    /// <summary>The uncompressed bytes of the last save to memory.</summary>
    public static byte[]? MemorySave;

    public static byte[] SaveObjectTree(SceneObject rootOfTree)
    {
        if (!rootOfTree.Has<UniqueIdentifier>())
            EmptyObjectIdentifier.FlagAll(rootOfTree);
        return SerializeLevel(urgent: false, rootOfTree.GetId());
    }

    /// <summary>Replaces the file, and any that belong with it, only when all of them have been written.</summary>
    public static void SaveObjectTreeToFile(
        string filename, SceneObject rootOfTree, bool compress, params (string Name, byte[] Bytes)[] companions)
    {
        var bytes = SaveObjectTree(rootOfTree);
        if (compress)
        {
            Log.Info("compressing");
            bytes = Utilities.Compress(bytes);
        }

        DataFolder.WriteTogether([(filename, bytes), .. companions]);
        Log.Info("write complete");
    }

    public static void SaveObjectTreeToMemory(SceneObject rootOfTree) => MemorySave = SaveObjectTree(rootOfTree);

    /// <summary>The bytes that <see cref="ReadLevel"/> takes.</summary>
    /// <param name="filename">A file of the data folder, unless a flag says otherwise.</param>
    /// <param name="fromCompressed">False for a bare stream.</param>
    /// <param name="overrideFileName">The name is a whole path.</param>
    /// <param name="useStreamingAssets">The name is that of a packaged file.</param>
    public static byte[] ReadObjectTreeFile(
        string filename, bool fromCompressed = true, bool overrideFileName = false, bool useStreamingAssets = false)
    {
        var path = useStreamingAssets ? PackagedFiles.PathOf(filename)
            : overrideFileName ? filename
            : DataFolder.PathOf(filename);
        LevelLimits.CheckedLength(new FileInfo(path).Length);
        return fromCompressed ? Utilities.Decompress(File.ReadAllBytes(path)) : File.ReadAllBytes(path);
    }

    public static void LoadObjectTreeFromFile(
        string filename, Action<LevelLoader>? onComplete,
        bool fromCompressed, bool overrideFileName, bool useStreamingAssets) =>
        LoadObjectTree(ReadObjectTreeFile(filename, fromCompressed, overrideFileName, useStreamingAssets), onComplete);

    public static void LoadObjectTree(byte[] data, Action<LevelLoader>? onComplete = null) =>
        LoadNow(data, dontDeleteExistingItems: true, showLoadingGUI: false, onComplete);

    public static void LoadObjectTreeFromMemory(Action<LevelLoader>? onComplete)
    {
        if (MemorySave is null)
            Log.Error("No memory save data");
        else
            LoadObjectTree(MemorySave, onComplete);
    }
}
