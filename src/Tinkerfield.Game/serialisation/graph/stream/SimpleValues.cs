/*
 * Pairs a writer and a reader for each type that is stored without members. The static constructor
 * fills both dictionaries through Add; Write then chooses by the value's runtime type and Read by
 * the type the caller asks for. Both sides must use the same number of bytes, since nothing in the
 * stream marks where a value ends.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>The values that a stream holds as they are, without members.</summary>
[ProcessWide]
internal static class SimpleValues
{
    /// <summary>
    /// Only the string reader looks for this text, and turns it into null.
    /// </summary>
    private const string NullText = "~~NULL~~";

    private static readonly Dictionary<Type, Action<BinaryWriter, object>> Writers = [];
    private static readonly Dictionary<Type, Func<BinaryReader, object?>> Readers = [];

    static SimpleValues()
    {
        Add<string?>(
            (to, text) => to.Write(text!), from => from.ReadString() is not NullText and var text ? text : null);
        // The reader's return type decides T, and with it the dictionary key and the overload of
        // Write.
        Add((to, value) => to.Write(value), from => from.ReadDecimal());
        Add((to, value) => to.Write(value), from => from.ReadSingle());
        // Any byte but 'Y' reads as false. Raw bool arrays bypass this pair.
        Add((to, value) => to.Write((byte)(value ? 'Y' : 'N')), from => from.ReadByte() == 'Y');
        Add((to, value) => to.Write(value.ToByteArray()), from => new Guid(from.ReadBytes(16)));
        // Only the ticks are kept, so a loaded time has the kind Unspecified.
        Add((to, value) => to.Write(value.Ticks), from => new DateTime(from.ReadInt64()));
        Add((to, value) => to.Write(value.Ticks), from => new TimeSpan(from.ReadInt64()));
        Add((to, value) => to.Write(value), from => from.ReadChar());
        Add((to, value) => to.Write(value), from => from.ReadUInt16());
        Add((to, value) => to.Write(value), from => from.ReadDouble());
        Add((to, value) => to.Write(value), from => from.ReadUInt64());
        Add((to, value) => to.Write(value), from => from.ReadInt32());
        Add((to, value) => to.Write(value), from => from.ReadUInt32());
        Add((to, value) => to.Write(value), from => from.ReadByte());
        Add((to, value) => to.Write(value), from => from.ReadInt64());
        Add((to, value) => to.Write(value), from => from.ReadInt16());
        Add((to, value) => to.Write(value), from => from.ReadSByte());
        // There is no matching reader: All and IsSimple leave byte[] out, and ReadSimpleArray
        // reads it.
        Writers[typeof(byte[])] = (to, bytes) =>
        {
            to.Write(((byte[])bytes).Length);
            to.Write((byte[])bytes);
        };
    }

    public static IEnumerable<Type> All => Readers.Keys;

    public static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || Readers.ContainsKey(type);

    public static void Write(BinaryWriter writer, object value)
    {
        // An enum is written as its underlying number, so one based on byte takes one byte. Read
        // mirrors this by calling itself with the underlying type.
        if (value is Enum choice)
            value = Convert.ChangeType(choice, choice.GetTypeCode());
        if (!Writers.TryGetValue(value.GetType(), out var write))
            throw new InvalidCastException($"A {value.GetType().Name} cannot be stored.");
        write(writer, value);
    }

    public static object? Read(BinaryReader reader, Type type)
    {
        // A choice that this version does not know, from a later one, keeps its number as every other number does.
        return type.IsEnum ? Enum.ToObject(type, Read(reader, type.GetEnumUnderlyingType())!)
            : Readers.TryGetValue(type, out var read) ? read(reader)
            : reader.ReadInt32();
    }

    private static void Add<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        // The cast unboxes exactly T, which holds because Write looks the writer up by the value's
        // own type.
        Writers[typeof(T)] = (writer, value) => write(writer, (T)value);
        Readers[typeof(T)] = reader => read(reader);
    }
}
