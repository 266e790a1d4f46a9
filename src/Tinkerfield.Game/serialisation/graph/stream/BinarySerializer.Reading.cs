/*
 * Turns the bytes in Data back into the values of an object graph, step by step as the caller
 * asks. StartDeserializing must run first: it sets the reader and Version, fills the type and name
 * tables and cuts the stream to the body. After that the calls have to follow the order of
 * writing, because the body does not say what comes next. Ids are looked up in those tables or in
 * the prewarm lists, and Version selects between older and newer layouts.
 */
using System.Runtime.CompilerServices;

namespace Tinkerfield.Game.Serialisation;

// Streams come from strangers: no count is believed until it has been held against the bytes that remain.
public sealed partial class BinarySerializer
{
    private const int OldestVersion = 5;
    private const int RawArraysSince = 6;
    private const int PresenceBytesSince = 8;
    private const int BinaryGuidsSince = 10;
    private const char UntypedObject = 'X';
    private const int MostItems = 1_000_000;
    private const int MostTypes = 2_000;

    private BinaryReader reader = null!;

    public int Version { get; private set; }

    /// <summary>What a stream that has been written or opened spells out, because the prewarm lists lack it.</summary>
    public (IReadOnlyList<Type> Types, IReadOnlyList<string> Names) Tables => (types, names);

    /// <exception cref="NotSupportedException">The stream is too old to be read.</exception>
    public void StartDeserializing()
    {
        reader = new BinaryReader(new MemoryStream(Data), Text);
        var tag = reader.ReadString();
        if (tag.Length <= Tag.Length || !int.TryParse(tag.AsSpan(Tag.Length), out var version))
            throw new InvalidDataException("The data has no version tag.");
        // There is only a lower limit, so a later version is read with the newest layout.
        Version =
            version >= OldestVersion ? version : throw new NotSupportedException($"Version {version} is too old.");

        // The verbose flag: the type ids speak for themselves.
        reader.ReadByte();
        for (var count = ReadCount(MostTypes); count > 0; count--)
            types.Add(GraphSerializer.ResolveStoredType(reader.ReadString()));
        // The limit keeps the stream's own name ids below FirstNameId, where the prewarmed ones
        // begin.
        for (var count = ReadCount(PreWarm.FirstNameId); count > 0; count--)
            names.Add(reader.ReadString());
        var length = ReadCount(int.MaxValue);
        // ReadCount has held the length against what remains, so this can only shorten the stream.
        // Later counts are then measured against the body alone.
        reader.BaseStream.SetLength(reader.BaseStream.Position + length);
    }

    public string? DeserializeGetName()
    {
        int id = reader.ReadUInt16();
        // Tested before the tables, so that these two ids give null instead of the exception for
        // an unknown name.
        if (id is 30286 or 30297)
            return null;
        // An id of FirstNameId + 3 is the prewarmed name at index 3. An index past either list
        // gives null, which throws below.
        var name = id >= PreWarm.FirstNameId
            ? PreWarm.PrewarmNames.ElementAtOrDefault(id - PreWarm.FirstNameId)
            : names.ElementAtOrDefault(id);
        return name ?? throw new InvalidDataException(
            $"Data stream may be corrupt, found an id of {id} when looking a property name id");
    }

    /// <summary>
    /// The two reserved ids come first, then the stream's own types, then the prewarmed ones. An
    /// empty prewarm slot throws MissingMemberException, an id outside every range
    /// InvalidDataException.
    /// </summary>
    public Type? DecodeType(Type? declared) => reader.ReadUInt16() switch
    {
        NoType => null,
        DeclaredType => declared ?? throw new MissingMemberException("a value has no known type"),
        var id when id < types.Count => types[id],
        var id when id >= PreWarm.FirstTypeId && id - PreWarm.FirstTypeId < PreWarm.PrewarmLookup.Count =>
            PreWarm.PrewarmLookup[id - PreWarm.FirstTypeId] ?? throw new MissingMemberException("a type is gone"),
        var id => throw new InvalidDataException($"Data stream appears corrupt, found a TYPE ID of {id}"),
    };

    public int? BeginReadObject() => (char)reader.ReadByte() is NewObject or UntypedObject ? null : reader.ReadInt32();

    /// <summary>
    /// A byte of 250 is the count itself; 255 says that a four-byte count follows.
    /// </summary>
    public int BeginReadMembers() => reader.ReadByte() is not LongCount and var count ? count : BeginReadItems();

    public int BeginReadItems() => ReadCount(MostItems);

    public bool BeginReadMultiDimensionalArray(out int dimensions, out int count)
    {
        var isMultiDimensional = reader.ReadInt32() == MultiDimensional;
        // The four bytes were an ordinary count, so they are put back for the next read.
        if (!isMultiDimensional)
            reader.BaseStream.Position -= sizeof(int);
        (dimensions, count) = isMultiDimensional ? (BeginReadItems(), BeginReadItems()) : (1, 0);
        return isMultiDimensional;
    }

    public Array ReadSimpleArray(Type elementType)
    {
        // Byte arrays are raw in every version, other primitives only since version 6.
        var isRaw = elementType == typeof(byte) || (elementType.IsPrimitive && Version >= RawArraysSince);
        var count = ReadCount(isRaw ? int.MaxValue : MostItems);
        if (isRaw)
            return ReadRawArray(elementType, count);

        var array = Array.CreateInstance(elementType, count);
        for (var i = 0; i < count; i++)
        {
            // Before version 8 no flag precedes an item. Since then false leaves the slot at its
            // default.
            if (Version < PresenceBytesSince || reader.ReadBoolean())
                array.SetValue(ReadSimpleValue(elementType), i);
        }

        return array;
    }

    public object? ReadSimpleValue(Type type) => type == typeof(Guid) && Version < BinaryGuidsSince
        ? Guid.Parse(reader.ReadString())
        : SimpleValues.Read(reader, type);

    private Array ReadRawArray(Type elementType, int count)
    {
        var memory = reader.ReadBytes(ReadCount(int.MaxValue));
        // Three floats need 3 * 4 = 12 bytes. The product is a long, so a large count cannot
        // overflow into a match.
        if (memory.Length != (long)count * RuntimeHelpers.SizeOf(elementType.TypeHandle))
            throw new InvalidDataException($"{memory.Length} bytes are not {count} values of {elementType.Name}.");
        if (elementType == typeof(byte))
            return memory;
        var array = Array.CreateInstance(elementType, count);
        Buffer.BlockCopy(memory, 0, array, 0, memory.Length);
        return array;
    }

    private int ReadCount(int limit)
    {
        // Checked before anything is allocated, on the rule that each counted item takes at least
        // one byte: a count of 5 with 3 bytes left throws.
        var count = reader.ReadInt32();
        var remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= limit && count <= remaining
            ? count
            : throw new InvalidDataException($"A count of {count} is impossible with {remaining} bytes left.");
    }
}
