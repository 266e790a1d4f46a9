namespace Tinkerfield.Game.Serialisation;

/// <summary>Gives a scene object the id by which a level names it.</summary>
[DontStore]
public class UniqueIdentifier : Behaviour
{
    // TODO: the id and its registry.

    /// <summary>Names the template, or the part of a template, that the object was made from.</summary>
    public string classId = "";
}
