namespace Tinkerfield.Engine.Scene;

/// <summary>
/// Authored data that objects share rather than copy, and that level files refer to by type and name.
/// </summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
