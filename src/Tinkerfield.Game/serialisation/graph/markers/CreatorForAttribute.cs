namespace Tinkerfield.Game.Serialisation;

/// <summary>This <see cref="ICreateObject"/> makes the objects of that type which a stream holds.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CreatorForAttribute(Type type) : Attribute
{
    public Type CreatesType { get; } = type;
}
