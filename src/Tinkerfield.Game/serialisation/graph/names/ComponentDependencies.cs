namespace Tinkerfield.Game.Serialisation;

/// <summary>Chooses what to add when a component needs another that is named only by its base class.</summary>
[ProcessWide]
public static class ComponentDependencies
{
    private static readonly Dictionary<Type, Type> Defaults = new() { [typeof(Collider)] = typeof(CircleCollider) };

    public static Type ResolveTypeRequirement(Type requiredType) =>
        Defaults.GetValueOrDefault(requiredType, requiredType);

    /// <summary>Has this component added where one of the base class is needed.</summary>
    public static void AddDefault(Type requiredType, Type addedType) => Defaults[requiredType] = addedType;
}
