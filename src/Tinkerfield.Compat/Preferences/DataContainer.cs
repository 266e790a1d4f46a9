/*
 * Loads a string-keyed map from a JSON file on construction, then answers every read and change
 * from memory. Changes reach the file only when Save or RebuildFile writes the whole map again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tinkerfield.Compat.Preferences;

/// <summary>A map of one kind of value, kept as a JSON file. Only <see cref="Save"/> writes it.</summary>
public sealed class DataContainer<T>
{
    /// <summary>
    /// Without this, writing a NaN or infinite float would throw.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly string path;
    private readonly Dictionary<string, T> dict = [];

    public DataContainer(string fileName, string profileName)
    {
        path = $"persistentData/{profileName}/{fileName}";
        try
        {
            dict = JsonSerializer.Deserialize<Dictionary<string, T>>(DataFolder.ReadBytes(path), Json) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or FileNotFoundException or DirectoryNotFoundException)
        {
            // A missing file is not logged, a damaged one is. In both cases dict still holds its
            // initial empty map, which is written out at once.
            if (failure is JsonException)
                Log.Error($"{path} is damaged and starts again empty: {failure.Message}");
            RebuildFile();
        }
    }

    /// <summary>
    /// An absent key gives the default of T, so only Find tells a stored 0 from none.
    /// </summary>
    public T? Get(string key) => dict.GetValueOrDefault(key);

    public void Set(string key, T value) => dict[key] = value;

    public bool Remove(string key) => dict.Remove(key);

    public bool Find(string key) => dict.ContainsKey(key);

    public void Clear() => dict.Clear();

    public void Save() => RebuildFile();

    public void RebuildFile() => DataFolder.Write(path, JsonSerializer.SerializeToUtf8Bytes(dict, Json));
}
