namespace Tinkerfield.Game.Serialisation;

/// <summary>Restricts the saved members of an engine component and of the classes derived from it.</summary>
public interface IProvideAttributeList
{
    IReadOnlyCollection<string> GetAttributeList(Type type);

    /// <summary>Whether every member of a value type is saved, listed or not.</summary>
    bool AllowAllSimple(Type type);
}
