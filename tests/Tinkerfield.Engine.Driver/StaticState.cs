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

    private static readonly string[] Projects =
        ["Tinkerfield.Engine", "Tinkerfield.Game", "Tinkerfield.Compat", "Tinkerfield.Content", "Tinkerfield.Samples"];
    private static readonly List<Action> Resets = [];

    /// <summary>
    /// Remembers all projects at once: the game's classes can be used in a run of the engine alone too.
    /// </summary>
    static StaticState()
    {
        var present = Projects.Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")));
        var types = present.SelectMany(name => Assembly.Load(name).GetTypes()).Where(HoldsGameState);
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)))
            Remember(field);
    }

    public static void Reset() => Resets.ForEach(reset => reset());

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
        else if (first is IEnumerable items && !items.Cast<object>().Any()
            && first.GetType().GetMethod("Clear", []) is { } clear)
        {
            Resets.Add(() => clear.Invoke(first, null));
        }
    }

    private static bool IsProcessWide(FieldInfo field) =>
        field.IsDefined(typeof(ProcessWideAttribute))
        || field.DeclaringType!.GetProperties(OwnStatics).Any(property =>
            field.Name.StartsWith($"<{property.Name}>", StringComparison.Ordinal)
                && property.IsDefined(typeof(ProcessWideAttribute)));
}
