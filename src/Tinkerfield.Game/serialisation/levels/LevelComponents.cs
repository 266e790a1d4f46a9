using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Which components a level may add to its objects: the parts of toys, but never a manager or a panel.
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
