/*
 * Keeps a table of keyed values that is read from a JSON file while the object is built and
 * changed through Set. Set only notes a deadline in writeAt; FinishFrame compares it with the real
 * clock and calls Flush, which does the writing. Dispose flushes too, so that a change made just
 * before the end is not lost. An I/O error or bad JSON while reading leaves the table empty and is
 * logged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tinkerfield.Engine.Storage;

/// <summary>Holds the preferences in memory and keeps their file up to date.</summary>
internal sealed partial class PreferenceFile : LoopSystem
{
    public const string FileName = "preferences.json";
    public const string DamagedFileName = "preferences.damaged.json";

    private const float SecondsUntilWritten = 2;

    /// <summary>
    /// Real time at which a write is due. Null means that nothing is unwritten, infinity that a
    /// write failed and waits for a direct Flush.
    /// </summary>
    private float? writeAt;

    public SortedDictionary<string, Value?> Values { get; } = new(Read(), StringComparer.Ordinal);

    public void Set(string key, Value? value)
    {
        // Records compare by value, so storing an equal value schedules no write. Removing a
        // missing key ends here too, as null equals null.
        if (Values.GetValueOrDefault(key) == value)
            return;

        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
        // Only the first change sets the deadline: changes at 10 s and 11.5 s are both written at
        // 12 s. After a failed write the infinity stays.
        writeAt ??= Clock.RealTime + SecondsUntilWritten;
    }

    public void Flush()
    {
        if (writeAt is null)
            return;

        try
        {
            var values = new Dictionary<string, Value?>(Values);
            DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values));
            writeAt = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Still unwritten, but tried again only when asked for, so that a full disk does not flood the log.
            writeAt = float.PositiveInfinity;
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    public override void Dispose()
    {
        Flush();
        base.Dispose();
    }

    protected internal override void FinishFrame()
    {
        if (Clock.RealTime >= writeAt)
            Flush();
    }

    private static Dictionary<string, Value?> Read()
    {
        try
        {
            return DataFolder.Exists(FileName) ? ParseOrSetAside(DataFolder.ReadBytes(FileName)) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be read, so defaults are used: {exception.Message}");
            return [];
        }
    }

    private static Dictionary<string, Value?> ParseOrSetAside(byte[] bytes)
    {
        try
        {
            // A file holding just the JSON literal null parses without error, so it is made to
            // take the same path as damaged JSON.
            return JsonSerializer.Deserialize(bytes, Json.Default.Values)
                ?? throw new JsonException("It holds no values.");
        }
        catch (JsonException exception)
        {
            // Moved away so that the next write does not replace it. If the move itself fails, the
            // catch in Read handles that.
            File.Move(DataFolder.PathOf(FileName), DataFolder.PathOf(DamagedFileName), overwrite: true);
            Log.Warning(
                $"The preferences were damaged and have been set aside as {DamagedFileName}: {exception.Message}");
            return [];
        }
    }

    /// <summary>Exactly one of the three is set.</summary>
    internal sealed record Value(int? Int = null, float? Float = null, string? Text = null);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Value?>), TypeInfoPropertyName = "Values")]
    private sealed partial class Json : JsonSerializerContext;
}
