using System.Collections;
using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Reads and writes one saved member, under its stored name.</summary>
public class GetSet(string name, Type type, Func<object, object?> get, Action<object, object?> set)
{
    public const int DefaultPriority = 100;

    public string Name { get; } = name;

    /// <summary>The declared type.</summary>
    public Type Type { get; } = type;

    public Func<object, object?> Get { get; } = get;

    public Action<object, object?> Set { get; } = set;

    public int Priority { get; protected init; } = DefaultPriority;

    public bool IsStatic { get; protected init; }

    /// <summary>The property, when the member is one.</summary>
    public PropertyInfo? Info { get; protected init; }

    /// <summary>The field, when the member is one.</summary>
    public FieldInfo? FieldInfo { get; protected init; }

    /// <summary>Whether the member holds something that can be gone through, a text included.</summary>
    public bool CollectionType => Type.IsAssignableTo(typeof(IEnumerable));
}
