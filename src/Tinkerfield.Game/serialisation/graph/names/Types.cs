using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Finds classes by their markers.</summary>
public static class Types
{
    /// <summary>Searched besides the engine and the game.</summary>
    [ProcessWide] private static readonly HashSet<Assembly> Required = [];

    [ProcessWide] private static readonly Dictionary<Type, Type[]> ByMarker = [];

    public static IEnumerable<Type> GetTypes<TMarker>(Assembly assembly) where TMarker : Attribute =>
        assembly.GetTypes().Where(type => type.IsDefined(typeof(TMarker), inherit: false));

    /// <summary>The marked classes of the engine, the game and the required assemblies, found once.</summary>
    public static IReadOnlyList<Type> GetTypes<TMarker>() where TMarker : Attribute
    {
        if (!ByMarker.TryGetValue(typeof(TMarker), out var found))
        {
            Assembly[] searched = [typeof(Component).Assembly, typeof(Types).Assembly, .. Required];
            ByMarker[typeof(TMarker)] = found = [.. searched.Distinct().SelectMany(GetTypes<TMarker>)];
        }

        return found;
    }

    /// <summary>Has the marked classes of another assembly found too.</summary>
    public static void RequireAssembly(Assembly assembly)
    {
        if (Required.Add(assembly))
            Refresh();
    }

    /// <summary>Forgets what has been found, so that the next question searches again.</summary>
    public static void Refresh() => ByMarker.Clear();

    /// <summary>A new object of every marked class, once for each of its markers.</summary>
    internal static IEnumerable<(TMarker Marker, T Instance)> Instantiate<TMarker, T>(Assembly assembly)
        where TMarker : Attribute =>
        from type in GetTypes<TMarker>(assembly)
        from marker in type.GetCustomAttributes<TMarker>(inherit: false)
        select (marker, (T)Activator.CreateInstance(type)!);
}
