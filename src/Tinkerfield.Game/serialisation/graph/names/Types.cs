using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Finds classes by their markers.</summary>
public static class Types
{
    public static IEnumerable<Type> GetTypes<TMarker>(Assembly assembly) where TMarker : Attribute =>
        assembly.GetTypes().Where(type => type.IsDefined(typeof(TMarker), inherit: false));

    /// <summary>A new object of every marked class, once for each of its markers.</summary>
    internal static IEnumerable<(TMarker Marker, T Instance)> Instantiate<TMarker, T>(Assembly assembly)
        where TMarker : Attribute =>
        from type in GetTypes<TMarker>(assembly)
        from marker in type.GetCustomAttributes<TMarker>(inherit: false)
        select (marker, (T)Activator.CreateInstance(type)!);
}
