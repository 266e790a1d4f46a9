namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The public types of this namespace go by the engine's names in files: their names have the engine's prefix, and
/// their members are named as the engine's are. For types that files knew as the engine's before they moved out.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class StoredAsEngineAttribute(string typeNamespace) : Attribute
{
    public string Namespace { get; } = typeNamespace;
}
