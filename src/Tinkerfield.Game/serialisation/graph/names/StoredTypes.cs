using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The names by which files know types. A game class goes by its own name, whatever its namespace, unless it is marked
/// <see cref="StoredAsAttribute"/>; the engine's and the platform's types have a prefix. Nothing else can be named, so
/// text from a file never reaches the runtime.
/// </summary>
[ProcessWide]
public static class StoredTypes
{
    private const int LongestName = 400;
    private const string ArgumentsOpen = "[[";
    private const string EnginePrefix = "Engine.";

    /// <summary>None for a name that two types share.</summary>
    private static readonly Dictionary<string, Type?> ByName = [];
    private static readonly Dictionary<Type, string> Names = [];

    /// <summary>The types outside the engine that go by its names.</summary>
    private static readonly HashSet<Type> EngineNamed = [];

    static StoredTypes()
    {
        Type[] platform =
        [
            typeof(object), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion),
            typeof(List<>), typeof(Dictionary<,>), typeof(Nullable<>),
        ];
        Add("System.", SimpleValues.All.Concat(platform));
        Add(EnginePrefix, typeof(Component).Assembly.GetExportedTypes());
        Register(typeof(StoredTypes).Assembly);
    }

    /// <exception cref="NotSupportedException">Files have no name for this type.</exception>
    public static string NameOf(Type type)
    {
        if (Names.TryGetValue(type, out var name) && ByName[name] == type)
            return name;
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        if (!type.IsConstructedGenericType)
            throw new NotSupportedException($"The type {type} has no stored name of its own.");
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}]");
        return $"{NameOf(type.GetGenericTypeDefinition())}[{string.Join(',', arguments)}]";
    }

    /// <summary>The type of this name, or none. Assembly details after a type argument are ignored.</summary>
    public static Type? Find(string? name)
    {
        if (name is null || name.Length > LongestName)
            return null;
        if (ByName.TryGetValue(name, out var type))
            return type is { IsGenericTypeDefinition: false } ? type : null;
        if (name.EndsWith("]]", StringComparison.Ordinal))
            return FindGeneric(name);
        return name.EndsWith(']') && name.LastIndexOf('[') is > 0 and var open ? FindArray(name, open) : null;
    }

    /// <summary>Whether the type's members go by the engine's member names.</summary>
    public static bool IsEngineNamed(Type type) =>
        type.Assembly == typeof(Component).Assembly || EngineNamed.Contains(type);

    /// <summary>
    /// Names an assembly's types. Those of a namespace marked <see cref="StoredAsEngineAttribute"/> are named as the
    /// engine's own types are.
    /// </summary>
    internal static void Register(Assembly assembly)
    {
        var engineNamespaces = assembly.GetCustomAttributes<StoredAsEngineAttribute>().Select(mark => mark.Namespace);
        var (engineNamed, own) = (new List<Type>(), new List<Type>());
        foreach (var type in assembly.GetTypes().Where(type => !type.FullName!.Contains('<')).Except(Names.Keys))
        {
            if (!engineNamespaces.Contains(type.Namespace))
                own.Add(type);
            else if (type.IsVisible)
                engineNamed.Add(type);
        }

        EngineNamed.UnionWith(engineNamed);
        Add(EnginePrefix, engineNamed);
        Add("", own);
    }

    private static void Add(string prefix, IEnumerable<Type> types)
    {
        foreach (var type in types.ToArray())
        {
            var name = Names[type] = prefix + NameWithoutNamespace(type);
            var rival = ByName.GetValueOrDefault(name);
            if (!ByName.TryAdd(name, type) && rival is not null && type.IsVisible)
                ByName[name] = rival.IsVisible ? null : type;
        }
    }

    private static string NameWithoutNamespace(Type type) =>
        type.GetCustomAttribute<StoredAsAttribute>()?.Name
        ?? (type.DeclaringType is { } outer ? $"{NameWithoutNamespace(outer)}+{type.Name}" : type.Name);

    private static Type? FindArray(string name, int open)
    {
        var commas = name[(open + 1)..^1];
        if (commas is not ("" or "," or ",," or ",,,") || Find(name[..open]) is not { IsByRefLike: false } element)
            return null;
        return commas == "" ? element.MakeArrayType() : element.MakeArrayType(commas.Length + 1);
    }

    private static Type? FindGeneric(string name)
    {
        var open = name.IndexOf(ArgumentsOpen, StringComparison.Ordinal);
        if (open < 0 || ByName.GetValueOrDefault(name[..open]) is not { IsGenericTypeDefinition: true } definition)
            return null;
        var arguments = SplitAtCommas(name[(open + 1)..^1])
            .ConvertAll(argument => argument is ['[', .. var inner, ']'] ? Find(SplitAtCommas(inner)[0]) : null);
        try
        {
            return arguments.Contains(null) ? null : definition.MakeGenericType([.. arguments!]);
        }
        catch (ArgumentException)
        {
            // The arguments do not suit the definition, so the name stands for no type.
            return null;
        }
    }

    /// <summary>Splits at the commas that no bracket encloses.</summary>
    private static List<string> SplitAtCommas(string text)
    {
        List<string> pieces = [];
        var (start, depth) = (0, 0);
        foreach (var (index, character) in text.Index())
        {
            depth += character switch { '[' => 1, ']' => -1, _ => 0 };
            if (character != ',' || depth != 0)
                continue;
            pieces.Add(text[start..index]);
            start = index + 1;
        }

        return [.. pieces, text[start..]];
    }
}
