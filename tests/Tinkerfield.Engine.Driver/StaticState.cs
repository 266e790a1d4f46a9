using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tinkerfield.Driver;

/// <summary>
/// Puts static fields back as they were before the first game, so that no game sees another's leftovers: variables get
/// their first value, and collections that began empty are emptied. <see cref="ProcessWideAttribute"/> exempts a cache.
/// </summary>
[ProcessWide]
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<string> Known = [];
    private static readonly List<Action> Resets = [];

    /// <summary>Resets this assembly and those of the game that it references.</summary>
    public static void Reset(Assembly assembly)
    {
        Remember(assembly.GetName());
        Resets.ForEach(reset => reset());
    }

    private static void Remember(AssemblyName name)
    {
        if (!name.FullName.StartsWith(nameof(Tinkerfield), StringComparison.Ordinal) || !Known.Add(name.FullName))
            return;

        var assembly = Assembly.Load(name);
        foreach (var reference in assembly.GetReferencedAssemblies())
            Remember(reference);
        foreach (var field in assembly.GetTypes().Where(HoldsGameState).SelectMany(type => type.GetFields(OwnStatics)))
            Remember(field);
    }

    private static bool HoldsGameState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(ProcessWideAttribute))
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute));

    private static void Remember(FieldInfo field)
    {
        if (field.IsLiteral || IsProcessWide(field))
            return;

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            Resets.Add(() => field.SetValue(null, first));

        if (first is Array array && !field.IsInitOnly)
        {
            var contents = (Array)array.Clone();
            Resets.Add(() => Array.Copy(contents, array, array.Length));
        }
        else if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
        {
            Resets.Add(() => clear.Invoke(first, null));
        }
    }

    private static bool IsProcessWide(FieldInfo field) =>
        field.IsDefined(typeof(ProcessWideAttribute))
        || field.DeclaringType!.GetProperties(OwnStatics).Any(property =>
            field.Name.StartsWith($"<{property.Name}>", StringComparison.Ordinal) && property.IsDefined(typeof(ProcessWideAttribute)));
}
