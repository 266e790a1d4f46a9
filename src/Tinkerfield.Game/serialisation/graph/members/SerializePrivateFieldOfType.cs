using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Making one has a private field saved, for a class that cannot be marked. Do so before its first save.
/// </summary>
public sealed class SerializePrivateFieldOfType
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [ProcessWide] private static readonly Index<string, List<SerializePrivateFieldOfType>> Registry = [];

    private readonly string fieldName;

    public SerializePrivateFieldOfType(string typeName, string fieldName)
    {
        this.fieldName = fieldName;
        Registry[typeName].Add(this);
    }

    public static IEnumerable<FieldInfo> GetFields(Type type) =>
        Registry.TryGetValue(type.FullName!, out var records) || Registry.TryGetValue(type.Name, out records)
            ? type.GetFields(Hidden).Where(field => records.Exists(record => record.fieldName == field.Name))
            : [];
}
