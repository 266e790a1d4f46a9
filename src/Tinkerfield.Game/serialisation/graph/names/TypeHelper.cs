using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Reads markers off members, parameters, types and objects.</summary>
public static class TypeHelper
{
    /// <summary>
    /// The first marker of this kind on a member, a parameter or a type (for any other object, on its class), or a new
    /// default one when there is none.
    /// </summary>
    public static T Attribute<T>(object target) where T : Attribute, new() => target switch
    {
        MemberInfo member => member.GetCustomAttribute<T>(),
        ParameterInfo parameter => parameter.GetCustomAttribute<T>(),
        _ => target.GetType().GetCustomAttribute<T>(),
    } ?? new T();
}
