namespace Tinkerfield.Game.Serialisation;

/// <summary>Lets a handler say which type takes the place of one that a file names and the game lacks.</summary>
public sealed class TypeMappingEventArgs(string typeName) : EventArgs
{
    public string TypeName { get; } = typeName;

    public Type? UseType { get; set; }
}
