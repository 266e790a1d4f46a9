namespace Tinkerfield.Engine.Scene;

/// <summary>The running game's assets, by type and name.</summary>
public static class Assets
{
    private static Shelves Store => GameLoop.System<Shelves>();

    /// <summary>Registers an asset and returns it. Adding the same one again changes nothing.</summary>
    public static T Add<T>(T asset) where T : Asset
    {
        if (!Store.ByName.TryGetValue(asset.Name, out var namesakes))
            Store.ByName[asset.Name] = namesakes = [];
        if (!namesakes.Contains(asset))
            namesakes.Add(asset);
        return asset;
    }

    /// <summary>
    /// Lets assets of one type be made when they are first asked for. The source gives none for unknown names.
    /// </summary>
    public static void AddSource<T>(Func<string, T?> source) where T : Asset => Store.Sources.Add((typeof(T), source));

    public static T? Find<T>(string name) where T : Asset => (T?)Find(typeof(T), name);

    public static T Require<T>(string name) where T : Asset =>
        Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named \"{name}\".");

    /// <summary>The asset of this name, made and registered now if there is none yet.</summary>
    public static T GetOrAdd<T>(string name, Func<T> make) where T : Asset => Find<T>(name) ?? Add(make());

    public static Asset? Find(Type type, string name)
    {
        if (Store.ByName.TryGetValue(name, out var namesakes))
        {
            foreach (var asset in namesakes)
            {
                if (type.IsInstanceOfType(asset))
                    return asset;
            }
        }

        foreach (var (kind, source) in Store.Sources)
        {
            if (type.IsAssignableFrom(kind) && source(name) is { } made)
                return Add(made);
        }

        return null;
    }

    /// <summary>Every asset of this type and name, in the order they were added.</summary>
    public static IReadOnlyList<Asset> Named(Type type, string name) =>
        Find(type, name) is { } first ? [.. Store.ByName[first.Name].Where(type.IsInstanceOfType)] : [];

    /// <summary>The registered assets of a type, by name and then in the order they were added.</summary>
    public static IReadOnlyList<T> All<T>() where T : Asset =>
        [.. Store.ByName.Values.SelectMany(namesakes => namesakes.OfType<T>())
            .OrderBy(asset => asset.Name, StringComparer.Ordinal)];

    private sealed class Shelves : LoopSystem
    {
        public Dictionary<string, List<Asset>> ByName { get; } = [];

        public List<(Type Kind, Func<string, Asset?> Source)> Sources { get; } = [];
    }
}
