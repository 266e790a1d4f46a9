namespace Tinkerfield.Engine.Scene;

/// <summary>
/// Names for the 32 layers by which queries and effectors pick objects. Level files store the indices.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static string?[] Names => GameLoop.System<Table>().Names;

    public static void Define(int index, string name) => Names[index] = name;

    public static int Index(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"No layer is named \"{name}\".");

    /// <summary>The layer's name, or an empty text when it has none.</summary>
    public static string Name(int index) => Names[index] ?? "";

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Index(name);
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;

    private sealed class Table : LoopSystem
    {
        public Table() => Names[Default] = nameof(Default);

        public string?[] Names { get; } = new string?[Count];
    }
}
