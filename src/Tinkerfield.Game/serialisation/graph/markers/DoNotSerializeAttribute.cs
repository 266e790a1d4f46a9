namespace Tinkerfield.Game.Serialisation;

/// <summary>This member, or any field of this class's type, is never saved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class DoNotSerializeAttribute : Attribute;
