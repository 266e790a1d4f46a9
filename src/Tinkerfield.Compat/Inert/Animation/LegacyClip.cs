namespace Tinkerfield.Compat.Inert;

/// <summary>An authored animation for a <see cref="LegacyAnimation"/>: its length, and nothing that plays.</summary>
public sealed class LegacyClip(string name, float length) : Asset(name)
{
    /// <summary>In seconds.</summary>
    public float Length { get; } = length;
}
