namespace Tinkerfield.Engine;

/// <summary>
/// Marks static state that belongs to the process rather than to one game, such as a cache. Tests run many games in
/// one process and reset every other static field between them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
