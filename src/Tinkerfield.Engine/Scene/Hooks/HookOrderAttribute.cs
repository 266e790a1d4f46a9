namespace Tinkerfield.Engine.Scene;

/// <summary>
/// Runs a class's hooks before (negative) or after (positive) those of other classes. Within one order, components
/// activated together run in tree order, and otherwise in the order they were activated.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HookOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
