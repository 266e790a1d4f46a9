using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>The accessor of a field or a property.</summary>
public sealed class GetSetGeneric : GetSet
{
    public GetSetGeneric(FieldInfo field)
        : this(field, field.FieldType, field.GetValue, field.SetValue) => IsStatic = field.IsStatic;

    public GetSetGeneric(PropertyInfo property)
        : this(
            property,
            property.PropertyType,
            owner => DelegateSupport.FastInvoke(property.GetMethod!, owner),
            (owner, value) => DelegateSupport.FastInvoke(property.SetMethod!, owner, value)) =>
        IsStatic = property.GetMethod!.IsStatic;

    private GetSetGeneric(MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set)
        : this(member, type, get, set, member.GetCustomAttribute<SpecialistAttribute>()?.Create())
    {
    }

    private GetSetGeneric(
        MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set, ISpecialist? specialist)
        : base(
            EngineMembers.StoredName(member),
            type,
            specialist is null ? get : owner => specialist.Serialize(get(owner)),
            specialist is null ? set : (owner, value) => set(owner, specialist.Deserialize(value))) =>
        Priority = member.GetCustomAttribute<SerializationPriorityAttribute>()?.Priority ?? DefaultPriority;
}
