namespace Tinkerfield.Game.Serialisation;

/// <summary>Moves a member in the written order: lower comes first, and the unmarked count as 100.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializationPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}
