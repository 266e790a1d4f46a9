namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// A file may ask for an object of this plain class even where no declared type calls for one: as the root of a
/// stream, or in a member of type <see cref="object"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class StoredRecordAttribute : Attribute;
