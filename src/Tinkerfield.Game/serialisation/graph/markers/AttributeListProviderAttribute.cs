namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// This <see cref="IProvideAttributeList"/> restricts the saved members of the component type and those derived from
/// it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class AttributeListProviderAttribute(Type type) : Attribute
{
    public Type ProvidesFor { get; } = type;
}
