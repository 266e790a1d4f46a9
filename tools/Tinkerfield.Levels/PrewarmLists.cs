/*
 * Reads the type and name tables of a level and its components, and adds the entries that the list
 * files lack.
 */
namespace Tinkerfield.Levels;

/// <summary>Appends to the prewarm lists what a level with one of everything still has to spell out.</summary>
internal static class PrewarmLists
{
    public static void Extend(string folder, byte[] levelFile)
    {
        var bytes = Utilities.Decompress(levelFile);
        // Each component's data is a stream with tables of its own, so those are read as well as
        // the level's.
        var tables = LevelSerializer.ReadLevel(bytes).StoredItems.Select(component => component.Data).Prepend(bytes)
            .Select(TablesOf).ToList();
        Append(Path.Combine(folder, PreWarm.NamesFile), tables.SelectMany(each => each.Names));
        Append(
            Path.Combine(folder, PreWarm.TypesFile), tables.SelectMany(each => each.Types).Select(StoredTypes.NameOf));
    }

    private static (IReadOnlyList<Type> Types, IReadOnlyList<string> Names) TablesOf(byte[] stream)
    {
        var storage = new BinarySerializer { Data = stream };
        storage.StartDeserializing();
        return storage.Tables;
    }

    private static void Append(string path, IEnumerable<string> wanted)
    {
        // Except also drops repeats among the wanted lines. ToList finishes reading the file
        // before the same file is opened for appending.
        var added = wanted.Except(File.Exists(path) ? File.ReadLines(path) : []).Order(StringComparer.Ordinal).ToList();
        File.AppendAllText(path, string.Concat(added.Select(line => line + '\n')));
        Console.WriteLine($"{path}: {added.Count} added");
    }
}
