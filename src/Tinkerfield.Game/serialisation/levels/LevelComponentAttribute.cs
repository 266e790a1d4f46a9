namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// A level may add this component to an object, although <see cref="LevelComponents"/> would not guess so.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LevelComponentAttribute : Attribute;
