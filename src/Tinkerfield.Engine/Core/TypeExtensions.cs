namespace Tinkerfield.Engine;

/// <summary>Reflection helpers.</summary>
public static class TypeExtensions
{
    /// <summary>A class and its base classes, most derived first, without <see cref="object"/>.</summary>
    public static IEnumerable<Type> Lineage(this Type type)
    {
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
            yield return each;
    }
}
