namespace Tinkerfield.Game.Objects;

/// <summary>A descriptor that its owner finds by name and whose changes it can listen to.</summary>
public interface INamedDescriptor : iUIComponent
{
    /// <summary>The descriptor's name, which is also that of its panel row. Empty once it is retired.</summary>
    string? Key { get; }

    /// <summary>The name under which the bus announces a change.</summary>
    string ChangeEvent { get; }
}
