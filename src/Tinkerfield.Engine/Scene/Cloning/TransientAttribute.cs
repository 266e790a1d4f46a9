namespace Tinkerfield.Engine.Scene;

/// <summary>Run-time state that a clone starts afresh; on a class, every member of that type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
