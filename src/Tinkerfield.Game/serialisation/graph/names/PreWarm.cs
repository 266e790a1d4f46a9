namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The member names and types that have fixed ids, so that no stream need spell them out. An id is a line number,
/// which is why the two packaged lists may only grow at their ends.
/// </summary>
[ProcessWide]
public static class PreWarm
{
    public const string NamesFile = "prewarmnames.txt";
    public const string TypesFile = "prewarmtypes.txt";

    internal const int FirstNameId = 50000;
    internal const int FirstTypeId = 60000;

    // Being static, this runs before the first stream whichever object is created first.
    static PreWarm()
    {
        (PrewarmNames, PrewarmTypes) = (LinesOf(NamesFile), LinesOf(TypesFile));
        PrewarmLookup = [.. PrewarmTypes.Select(StoredTypes.Find)];
        foreach (var (line, name) in PrewarmNames.Index())
            PrewarmedNames[name] = checked((ushort)(FirstNameId + line));
        foreach (var (line, type) in PrewarmLookup.Index().Where(each => each.Item is not null))
            PrewarmedTypes[type!] = checked((ushort)(FirstTypeId + line));
    }

    public static IReadOnlyList<string> PrewarmNames { get; }

    public static IReadOnlyList<string> PrewarmTypes { get; }

    /// <summary>A type that no longer exists keeps its slot, empty.</summary>
    internal static IReadOnlyList<Type?> PrewarmLookup { get; }

    internal static Dictionary<string, ushort> PrewarmedNames { get; } = [];

    internal static Dictionary<Type, ushort> PrewarmedTypes { get; } = [];

    private static string[] LinesOf(string file) =>
        PackagedFiles.Exists(file) ? File.ReadAllLines(PackagedFiles.PathOf(file)) : [];
}
