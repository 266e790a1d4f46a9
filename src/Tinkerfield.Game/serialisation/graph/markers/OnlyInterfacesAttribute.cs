namespace Tinkerfield.Game.Serialisation;

/// <summary>This <see cref="SubTypeSerializerAttribute"/> plug-in takes only interface types, not classes.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OnlyInterfacesAttribute : Attribute;
