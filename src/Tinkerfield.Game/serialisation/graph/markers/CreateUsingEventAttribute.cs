namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The objects of this class are asked of <see cref="GraphSerializer.CreateType"/> before they are constructed.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreateUsingEventAttribute : Attribute;
