namespace Tinkerfield.Engine.Scene;

/// <summary>Makes clones copy a component's non-public member; on a class, all those that the class declares.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, Inherited = false)]
public sealed class AuthoredAttribute : Attribute;
