/*
 * Wraps a reflected field or property in the delegates of GetSet, taking the stored name, priority
 * and specialist from the member itself. Both public constructors pass through two private ones:
 * the first makes the specialist, if the member is marked with one, and the second wraps the
 * delegates with it. Fields go through plain reflection, properties through DelegateSupport.
 */
using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>The accessor of a field or a property.</summary>
public sealed class GetSetGeneric : GetSet
{
    public GetSetGeneric(FieldInfo field)
        : this(field, field.FieldType, field.GetValue, field.SetValue)
    {
        (IsStatic, FieldInfo) = (field.IsStatic, field);
    }

    /// <summary>
    /// The getter must exist already here, for IsStatic; the setter is not needed until Set is
    /// called.
    /// </summary>
    public GetSetGeneric(PropertyInfo property)
        : this(
            property,
            property.PropertyType,
            owner => DelegateSupport.FastInvoke(property.GetMethod!, owner),
            (owner, value) => DelegateSupport.FastInvoke(property.SetMethod!, owner, value)) =>
        (IsStatic, Info) = (property.GetMethod!.IsStatic, property);

    /// <summary>
    /// The accessor of the public property of that name, or else of the instance field, of any visibility.
    /// </summary>
    /// <exception cref="MissingMemberException">The type has neither.</exception>
    public static GetSetGeneric Of(Type type, string name) =>
        type.GetProperty(name) is { } property ? new GetSetGeneric(property)
        : type.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { } field
            ? new GetSetGeneric(field)
            : throw new MissingMemberException(type.Name, name);

    private GetSetGeneric(MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set)
        : this(member, type, get, set, member.GetCustomAttribute<SpecialistAttribute>()?.Create())
    {
    }

    /// <summary>
    /// Taking the specialist as a parameter lets both delegates share one object. With TimeAsFloat,
    /// a value of 130 at clock time 100 is read as 30, and setting 30 at time 5 stores 35.
    /// </summary>
    private GetSetGeneric(
        MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set, ISpecialist? specialist)
        : base(
            EngineMembers.StoredName(member),
            type,
            specialist is null ? get : owner => specialist.Serialize(get(owner)),
            specialist is null ? set : (owner, value) => set(owner, specialist.Deserialize(value))) =>
        Priority = member.GetCustomAttribute<SerializationPriorityAttribute>()?.Priority ?? DefaultPriority;
}
