namespace Tinkerfield.Game.Serialisation;

/// <summary>This <see cref="ISerializeObject"/> stores the values of that type and of all derived from it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class SubTypeSerializerAttribute(Type type) : Attribute
{
    public Type SerializesType { get; } = type;
}
