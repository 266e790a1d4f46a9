namespace Tinkerfield.Game.Serialisation;

/// <summary>One value on its way into a stream. Only fields and properties have a name.</summary>
public readonly record struct Entry(string? Name, Type? StoredType, object? Value)
{
    public bool MustHaveName => Name is not null;
}
