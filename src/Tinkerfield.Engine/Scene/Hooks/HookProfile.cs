/*
 * Reflects over a component class once and keeps the result per type. Components take their
 * profile when constructed, and the scheduler and queues read it to order behaviours and to pass
 * over hooks that a class does not override.
 */
using System.Reflection;

namespace Tinkerfield.Engine.Scene;

/// <summary>Which hooks a component class has, and when they run.</summary>
internal sealed class HookProfile
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    private static readonly Dictionary<Type, HookProfile> Known = [];

    private readonly MethodInfo[] methods;

    private HookProfile(Type type)
    {
        Order = type.GetCustomAttribute<HookOrderAttribute>()?.Order ?? 0;
        methods = [.. type.Lineage().SelectMany(each => each.GetMethods(OwnMethods))];
        foreach (var method in methods)
        {
            // An override's base definition lies in another class. Behaviour's own empty OnFrame
            // is therefore not counted, but a subclass's override is.
            if (method.GetBaseDefinition().DeclaringType != method.DeclaringType
                && Enum.TryParse(method.Name, out HookSet hook))
                Hooks |= hook;
        }
    }

    public HookSet Hooks { get; }

    public int Order { get; }

    private Dictionary<string, MethodInfo?> Messages => field ??= [];

    public static HookProfile Of(Type type)
    {
        if (!Known.TryGetValue(type, out var profile))
            Known[type] = profile = new HookProfile(type);
        return profile;
    }

    /// <summary>
    /// Given several flags, true if any one is present; for None, false.
    /// </summary>
    public bool Has(HookSet hook) => (Hooks & hook) != 0;

    /// <summary>The parameterless method that answers a by-name message, whatever its visibility.</summary>
    public MethodInfo? Receiver(string message)
    {
        // A failed search is stored as null too, so it is not repeated.
        if (!Messages.TryGetValue(message, out var receiver))
            Messages[message] = receiver = FindReceiver(message);
        return receiver;
    }

    private MethodInfo? FindReceiver(string message) =>
        methods.FirstOrDefault(method => method.Name == message && method.GetParameters().Length == 0);
}
