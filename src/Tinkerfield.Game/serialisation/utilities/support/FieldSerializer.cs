using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Copies an object's instance fields, public or not, into a table by name and back.</summary>
public static class FieldSerializer
{
    private const BindingFlags AnyInstanceField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Names that are no field of the object's class are passed over.</summary>
    public static void SerializeFields(
        Dictionary<string, object?> storage, object target, params IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (FieldOf(target, name) is { } field)
                storage[name] = field.GetValue(target);
        }
    }

    public static void DeserializeFields(Dictionary<string, object?> storage, object target)
    {
        foreach (var (name, value) in storage)
            FieldOf(target, name)?.SetValue(target, value);
    }

    private static FieldInfo? FieldOf(object target, string name) => target.GetType().GetField(name, AnyInstanceField);
}
