namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The name that files know this type by, in place of its own: for a type that files knew under another outer class
/// before it moved. Types nested in it are named after it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
