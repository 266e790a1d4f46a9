namespace Tinkerfield.Game.Serialisation;

/// <summary>Makes the objects of a type that has no parameterless constructor to read into.</summary>
public interface ICreateObject
{
    object Create(Type type);
}
