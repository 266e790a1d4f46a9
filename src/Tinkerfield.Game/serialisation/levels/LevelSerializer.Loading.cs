namespace Tinkerfield.Game.Serialisation;

// From bytes to a running loader. Whatever is wrong with the bytes is thrown before the scene is touched.
public static partial class LevelSerializer
{
    internal const string PlainTextPrefix = "NOCOMPRESSION";

    /// <summary>Starts a load and returns at once.</summary>
    /// <param name="data">A level's bytes, either of their text forms, or what <see cref="ReadLevel"/> gave.</param>
    /// <param name="dontDeleteExistingItems">Leaves alone the identified objects that the level does not list.</param>
    /// <param name="showLoadingGUI">Kept on the loader.</param>
    /// <param name="complete">Runs when the objects have been rebuilt.</param>
    public static void LoadNow(
        object? data, bool dontDeleteExistingItems = false, bool showLoadingGUI = true,
        Action<LevelLoader>? complete = null)
    {
        var level = data as LevelData ?? ReadLevel(BytesOf(data));
        BeginLoading();
        var loader = new SceneObject("Level Loader").Add<LevelLoader>();
        (loader.Data, loader.DontDelete, loader.showGUI) = (level, dontDeleteExistingItems, showLoadingGUI);
        loader.StartRoutine(PerformLoad(loader, complete));
    }

    public static IEnumerator<Wait> PerformLoad(LevelLoader loader, Action<LevelLoader>? complete)
    {
        yield return Wait.For(loader.StartRoutine(loader.Load(0, Clock.Scale)));
        complete?.Invoke(loader);
    }

    /// <summary>Decodes a level and every component in it, and throws unless all is sound.</summary>
    public static LevelData ReadLevel(byte[] bytes) => LevelCheck.Read(bytes);

    internal static byte[] BytesOf(object? data) => data switch
    {
        byte[] bytes => bytes,
        string text when text.StartsWith(PlainTextPrefix, StringComparison.Ordinal) =>
            Convert.FromBase64String(text[PlainTextPrefix.Length..]),
        string text when CompressionHelper.Decompress(text) is { } bytes => bytes,
        _ => throw new ArgumentException("data parameter must be either a byte[] or a base64 encoded string"),
    };
}
