namespace Tinkerfield.Game.Serialisation;

/// <summary>This <see cref="IComponentSerializer"/> stores the components of exactly that type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ComponentSerializerForAttribute(Type type) : Attribute
{
    public Type SerializesType { get; } = type;
}
