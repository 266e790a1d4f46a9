namespace Tinkerfield.Game.Serialisation;

/// <summary>Of this class, only the members marked <see cref="SerializeThisAttribute"/> are saved.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DoNotSerializePublicAttribute : Attribute;
