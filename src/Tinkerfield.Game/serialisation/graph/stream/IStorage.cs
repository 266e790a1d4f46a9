namespace Tinkerfield.Game.Serialisation;

/// <summary>The back end that gives a walk over an object graph its bytes.</summary>
public interface IStorage
{
    /// <summary>The version of the stream being read.</summary>
    int Version { get; }

    void StartSerializing();

    /// <summary>Writes an entry's name, if it has one, and the type of its value.</summary>
    void StartSerializing(Entry entry);

    void BeginWriteObject();

    /// <summary>Opens a section of fields or of properties.</summary>
    void BeginWriteMembers(int count);

    /// <summary>Opens a list, a dictionary, an array of objects or one dimension of an array.</summary>
    void BeginWriteItems(int count);

    void BeginMultiDimensionArray(int dimensions, int count);

    void WriteSimpleArray(Array array);

    void WriteSimpleValue(object value);

    void FinishedSerializing();

    void StartDeserializing();

    /// <summary>None for an entry that ends with its name.</summary>
    string? DeserializeGetName();

    /// <summary>None when the entry holds no object.</summary>
    /// <exception cref="MissingMemberException">The stream relies on a declared type, and there is none.</exception>
    Type? DecodeType(Type? declared);

    /// <summary>None for a new object; otherwise the id of one that has been read before.</summary>
    int? BeginReadObject();

    int BeginReadMembers();

    int BeginReadItems();

    /// <summary>Opens an array of more than one dimension; false, with nothing read, for any other.</summary>
    bool BeginReadMultiDimensionalArray(out int dimensions, out int count);

    Array ReadSimpleArray(Type elementType);

    object? ReadSimpleValue(Type type);
}
