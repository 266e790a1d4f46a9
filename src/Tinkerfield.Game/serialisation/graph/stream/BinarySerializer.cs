/*
 * Writes a graph's values into a body and puts the header in front at the end. StartSerializing
 * without an argument opens the body, the entry and value calls append to it, and
 * FinishedSerializing leaves the result in Data. Types and names that the prewarm lists lack get
 * ids from two tables, which are complete only when the body is, hence the late header. Reading
 * fills and uses the same tables.
 */
using System.Text;

namespace Tinkerfield.Game.Serialisation;

/// <summary>The byte layout of one stream: a header, its own tables of types and names, and a body.</summary>
public sealed partial class BinarySerializer : IStorage
{
    private const string Tag = "SerV";
    /// <summary>
    /// Reading picks its layout by this number, so a changed layout needs a new number here and a
    /// branch there.
    /// </summary>
    private const int CurrentVersion = 10;
    /// <summary>
    /// Reading tests both values before any table, so no type's id may equal them.
    /// </summary>
    private const ushort NoType = 0xFFFE;
    private const ushort DeclaredType = 0xFFFF;
    private const char NewObject = 'O';
    private const int ShortCountLimit = 251;
    private const byte LongCount = 0xFF;
    private const int MultiDimensional = -1;

    /// <summary>Replaces broken characters, which a player can type, rather than failing on them.</summary>
    private static readonly UTF8Encoding Text = new(false, throwOnInvalidBytes: false);

    /// <summary>
    /// An item's index is its id in the body, so items may be appended but not moved or removed.
    /// </summary>
    private readonly List<Type> types = [];
    private readonly List<string> names = [];
    private BinaryWriter writer = null!;

    /// <summary>The finished stream, or the one to read.</summary>
    public byte[] Data { get; set; } = [];

    /// <summary>Writes every value's real type, also where it is the declared one.</summary>
    public bool Verbose { get; init; }

    public void StartSerializing() => writer = new BinaryWriter(new MemoryStream(), Text);

    public void StartSerializing(Entry entry)
    {
        // Nothing in the stream tells whether a name was written; the reader has to know it from
        // the context.
        if (entry.MustHaveName)
            writer.Write(GetPropertyDefinitionId(entry.Name!));
        writer.Write(EncodeType(entry.Value, entry.StoredType));
    }

    public void BeginWriteObject() => writer.Write(NewObject);

    public void BeginWriteMembers(int count)
    {
        // 250 becomes one byte; 251 becomes 0xFF and then four bytes. No short count can be
        // mistaken for 0xFF.
        writer.Write(count < ShortCountLimit ? (byte)count : LongCount);
        if (count >= ShortCountLimit)
            writer.Write(count);
    }

    public void BeginWriteItems(int count) => writer.Write(count);

    public void BeginMultiDimensionArray(int dimensions, int count)
    {
        writer.Write(MultiDimensional);
        writer.Write(dimensions);
        writer.Write(count);
    }

    public void WriteSimpleArray(Array array)
    {
        writer.Write(array.Length);
        if (array.GetType().GetElementType()!.IsPrimitive)
        {
            var memory = new byte[Buffer.ByteLength(array)];
            Buffer.BlockCopy(array, 0, memory, 0, memory.Length);
            // The byte writer puts its own length first, so three ints are stored as 3, 12 and
            // twelve bytes.
            WriteSimpleValue(memory);
            return;
        }

        foreach (var item in array)
        {
            writer.Write(item is not null);
            if (item is not null)
                WriteSimpleValue(item);
        }
    }

    public void WriteSimpleValue(object value) => SimpleValues.Write(writer, value);

    public void FinishedSerializing()
    {
        var body = (MemoryStream)writer.BaseStream;
        var whole = new MemoryStream();
        writer = new BinaryWriter(whole, Text);
        // StartDeserializing reads these parts in exactly this order.
        writer.Write($"{Tag}{CurrentVersion}");
        writer.Write(Verbose);
        writer.Write(types.Count);
        types.ForEach(type => writer.Write(StoredTypes.NameOf(type)));
        writer.Write(names.Count);
        names.ForEach(writer.Write);
        writer.Write((int)body.Length);
        body.WriteTo(whole);
        Data = whole.ToArray();
    }

    private static ushort IdIn<T>(List<T> table, T item)
    {
        // The first new name gets 0, the next 1, and a repeated one its earlier index.
        if (table.IndexOf(item) is >= 0 and var known)
            return (ushort)known;
        table.Add(item);
        return (ushort)(table.Count - 1);
    }

    /// <summary>
    /// An int in a member declared as int gives DeclaredType; in one declared as object it gives
    /// the id of int. With no declared type the id is written.
    /// </summary>
    private ushort EncodeType(object? value, Type? declared) =>
        value is null ? NoType : value.GetType() == declared && !Verbose ? DeclaredType : GetTypeId(value.GetType());

    private ushort GetTypeId(Type type) =>
        PreWarm.PrewarmedTypes.TryGetValue(type, out var id) ? id : IdIn(types, type);

    private ushort GetPropertyDefinitionId(string name) =>
        PreWarm.PrewarmedNames.TryGetValue(name, out var id) ? id : IdIn(names, name);
}
