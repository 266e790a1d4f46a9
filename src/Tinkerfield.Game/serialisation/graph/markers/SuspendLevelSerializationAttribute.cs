namespace Tinkerfield.Game.Serialisation;

/// <summary>Names a class that would hold saving off while it works. It marks and does nothing.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SuspendLevelSerialization : Attribute;
