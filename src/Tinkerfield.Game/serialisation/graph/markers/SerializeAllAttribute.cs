namespace Tinkerfield.Game.Serialisation;

/// <summary>The private fields that this very class declares are saved too.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SerializeAllAttribute : Attribute;
