using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Which components a level may add to its objects: the parts of toys, but never a manager or a panel. And which it
/// may take away: only what the game itself takes from an object in use, so that none is left without a part that
/// its own code counts on.
/// </summary>
public static class LevelComponents
{
    [ProcessWide]
    private static readonly Type[] Families =
    [
        typeof(Body), typeof(Collider), typeof(Joint), typeof(Effector),
        typeof(Visual), typeof(SpriteEffect), typeof(Spline), typeof(EngineSound),
        typeof(tumbleGameObject), typeof(component_base),
    ];

    /// <summary>One class from each of the areas whose components are made for placed objects.</summary>
    [ProcessWide]
    private static readonly Type[] Areas =
        [typeof(tumbleGameObject), typeof(object_twowheeledvehicle), typeof(Explosion), typeof(ObjectTrigger)];

    /// <summary>A static shape drops its body, joints break and go, and nameless settings are dropped.</summary>
    [ProcessWide]
    private static readonly Type[] Removable = [typeof(Body), typeof(Joint), typeof(INamedDescriptor)];

    /// <summary>A drawn shape also trades one collider for another with its form.</summary>
    public static bool MayRemove(Component component) =>
        Array.Exists(Removable, component.GetType().IsAssignableTo)
        || (component is Collider && component.Owner.Has<object_customShape>());

    public static bool MayAdd(Type type) => LevelSerializer.IsStorable(type) && (
        Array.Exists(Families, type.IsAssignableTo)
        || type.IsDefined(typeof(LevelComponentAttribute))
        || (Array.Exists(Areas, area => area.Namespace == type.Namespace) && !IsManager(type)));

    /// <summary>A manager is known by the static member through which everyone reaches it.</summary>
    private static bool IsManager(Type type) => Array.Exists(
        type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy),
        field => field.FieldType.IsAssignableFrom(type));
}
