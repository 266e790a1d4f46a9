namespace Tinkerfield.Game.Serialisation;

/// <summary>An object of this class is stored in its place only when the rest of its stream has been read.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DeferredAttribute : Attribute;
