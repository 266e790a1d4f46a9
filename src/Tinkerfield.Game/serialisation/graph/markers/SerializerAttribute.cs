namespace Tinkerfield.Game.Serialisation;

/// <summary>This <see cref="ISerializeObject"/> stores the values of exactly that type.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class SerializerAttribute(Type type) : Attribute
{
    public Type SerializesType { get; } = type;
}
