namespace Tinkerfield.Game.Serialisation;

/// <summary>Components of this class and its subclasses are not saved.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DontStoreAttribute : Attribute;
