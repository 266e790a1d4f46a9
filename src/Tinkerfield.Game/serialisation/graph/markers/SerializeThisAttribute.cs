namespace Tinkerfield.Game.Serialisation;

/// <summary>This member is saved although it would otherwise be left out.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializeThisAttribute : Attribute;
