/*
 * Keeps strings, floats and integers in three containers, each opened on first use and then held
 * in a static property. Getters and setters go to the container of their type, while HasKey,
 * DeleteKey, DeleteAll and Save go through all three. Changes stay in memory until Save, which
 * also runs when the application ends.
 */
namespace Tinkerfield.Compat.Preferences;

/// <summary>The level serializer's own preferences. One key may hold a text, a float and an integer at once.</summary>
public static class FilePrefs
{
    private const string Profile = "default";

    private static DataContainer<string> stringData => field ??= Open<string>("str");

    private static DataContainer<float> floatData => field ??= Open<float>("fpn");

    private static DataContainer<int> intData => field ??= Open<int>("int");

    public static string? GetString(string key) => stringData.Get(key);

    public static float GetFloat(string key) => floatData.Get(key);

    public static int GetInt(string key) => intData.Get(key);

    public static void SetString(string key, string value) => stringData.Set(key, value);

    public static void SetFloat(string key, float value) => floatData.Set(key, value);

    public static void SetInt(string key, int value) => intData.Set(key, value);

    public static bool HasKey(string key) => stringData.Find(key) || floatData.Find(key) || intData.Find(key);

    public static void DeleteKey(string key)
    {
        stringData.Remove(key);
        floatData.Remove(key);
        intData.Remove(key);
    }

    public static void DeleteAll()
    {
        stringData.Clear();
        floatData.Clear();
        intData.Clear();
    }

    public static void Save()
    {
        stringData.Save();
        floatData.Save();
        intData.Save();
    }

    private static DataContainer<T> Open<T>(string fileName)
    {
        // The first container opened adds the object that saves on quitting; its constructor
        // raises Instances to 1, so later calls skip this. It survives scene changes in order to
        // be there at the end.
        if (FilePreferences.SaveOnQuit.Instances < 1)
            new SceneObject("FilePrefs_QuitObject") { SurvivesReload = true }.Add<FilePreferences.SaveOnQuit>();
        return new(fileName, Profile);
    }
}
