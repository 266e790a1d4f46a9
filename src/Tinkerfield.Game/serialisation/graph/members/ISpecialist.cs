namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Converts the value of a member marked <see cref="SpecialistAttribute"/> on its way to and from a file.
/// </summary>
public interface ISpecialist
{
    object? Serialize(object? value);

    object? Deserialize(object? value);
}
