namespace Tinkerfield.Engine.Storage;

/// <summary>
/// Stored settings and progress. A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => GameLoop.System<PreferenceFile>();

    public static bool Has(string key) => File.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => File.Values.GetValueOrDefault(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        File.Values.GetValueOrDefault(key)?.Float ?? fallback;

    public static string GetText(string key, string fallback = "") =>
        File.Values.GetValueOrDefault(key)?.Text ?? fallback;

    public static void Set(string key, int value) => File.Set(key, new() { Int = value });

    public static void Set(string key, float value) => File.Set(key, new() { Float = value });

    public static void Set(string key, string value) => File.Set(key, new() { Text = value });

    public static void Delete(string key) => File.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in File.Values.Keys.ToArray())
            Delete(key);
    }

    /// <summary>Writes changes now. They are also written within a few seconds, and when the game ends.</summary>
    public static void Flush() => File.Flush();
}
