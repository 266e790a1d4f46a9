/*
 * Writes an object and all that it holds as a sequence of entries, which GraphReader reads back in
 * the same order. WriteRoot starts the stream, and WriteValue then goes through WriteContents,
 * WriteMembers or WriteItems to WriteEntry, which leads back to WriteValue for each nested value.
 * The list of open objects is shared by these calls and stops cycles and excessive depth. Writing
 * contents needs an open SerializationScope, which remembers the types already seen.
 */
using System.Collections;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Walks one graph into a stream. It writes no back-references: what is reached twice is written twice.
/// </summary>
internal sealed class GraphWriter(IStorage storage)
{
    /// <summary>
    /// Written in place of null, since an entry needs a value with a type. GraphReader turns it
    /// back into null.
    /// </summary>
    private static readonly GraphSerializer.Nuller Nothing = new();

    /// <summary>The objects whose contents are being written, outermost first.</summary>
    private readonly List<object> open = [];

    /// <summary>The component whose members are being written, if the root is one.</summary>
    public static Component? CurrentComponent { get; private set; }

    public void WriteRoot(object? root, bool asMembers)
    {
        var outer = CurrentComponent;
        // A root written with its plug-in keeps the outer component, so a graph nested in the data
        // of a component still sees which one is being saved.
        CurrentComponent = asMembers ? root as Component : outer;
        try
        {
            storage.StartSerializing();
            // The root has no declared type, so ReadRoot must decode it without one.
            storage.StartSerializing(new Entry(null, null, root.OrNone() ?? Nothing));
            WriteValue(root.OrNone() ?? Nothing, usesPlugIn: !asMembers);
            storage.FinishedSerializing();
        }
        finally
        {
            CurrentComponent = outer;
        }
    }

    private void WriteEntry(string? name, Type? declared, object? value)
    {
        value = value.OrNone() ?? Nothing;
        // Makes the same check as the reader, so a misfit fails while saving and not while
        // loading.
        if (!GraphSerializer.Fits(value.GetType(), declared))
            throw new NotSupportedException($"A {value.GetType()} in {name} could not be read back.");
        storage.StartSerializing(new Entry(name, declared, value));
        WriteValue(value, usesPlugIn: true);
    }

    private void WriteValue(object value, bool usesPlugIn)
    {
        var type = value.GetType();
        if (SimpleValues.IsSimple(type))
        {
            storage.WriteSimpleValue(value);
            return;
        }

        storage.BeginWriteObject();
        // A root written as members skips its plug-in, because the reader fills such a root member
        // by member.
        if (usesPlugIn && GraphSerializer.PlugInFor(type, value) is { } plugIn)
        {
            WriteEntry(null, typeof(object[]), plugIn.Serialize(value));
            return;
        }

        // Compares references, and only with the objects around this one. An object held by two
        // siblings is written twice, while one that holds itself is refused, as is a 33rd level.
        if (open.Count == GraphReader.DeepestNesting || open.Contains(value, ReferenceEqualityComparer.Instance))
            throw new InvalidOperationException($"A {type.Name} contains itself, or is nested too deeply to be saved.");
        open.Add(value);
        WriteContents(value);
        open.RemoveAt(open.Count - 1);
    }

    private void WriteContents(object value)
    {
        switch (value)
        {
            case Array { Rank: 1 } array:
                WriteRow(array);
                return;
            case Array array:
                WriteRows(array);
                return;
            case IDictionary dictionary:
                // One count serves both halves: all keys first, then the values in the same order.
                var (keyType, valueType) = CollectionTypes.PairOf(value.GetType());
                storage.BeginWriteItems(dictionary.Count);
                WriteItems(dictionary.Keys, keyType);
                WriteItems(dictionary.Values, valueType);
                break;
            case IList list:
                storage.BeginWriteItems(list.Count);
                WriteItems(list, CollectionTypes.ItemOf(value.GetType()));
                break;
        }

        // The value itself is already in the open list, so its own type counts too.
        var isInsidePrivateType = open.Exists(static outer => GraphSerializer.IsPrivateType(outer.GetType()));
        var members = GetWritableAttributes.GetAccessors(value.GetType(), isInsidePrivateType);
        // Asked once for both sections, because asking marks the type as seen and a second call
        // would answer true.
        var seen = SerializationScope.HasSeen(value.GetType());
        WriteMembers(value, members.GetFields(seen));
        WriteMembers(value, members.GetProperties(seen));
    }

    private void WriteMembers(object owner, IReadOnlyList<GetSet> members)
    {
        storage.BeginWriteMembers(members.Count);
        foreach (var member in members)
            WriteEntry(member.Name, member.Type, member.Get(owner));
    }

    /// <summary>
    /// Writes no count, so the caller must have written it.
    /// </summary>
    private void WriteItems(IEnumerable items, Type? declared)
    {
        foreach (var item in items)
            WriteEntry(null, declared, item);
    }

    private void WriteRow(Array row)
    {
        var element = row.GetType().GetElementType()!;
        if (SimpleValues.IsSimple(element))
        {
            storage.WriteSimpleArray(row);
            return;
        }

        storage.BeginWriteItems(row.Length);
        WriteItems(row, element);
    }

    private void WriteRows(Array array)
    {
        // An int[2,3] gives rank 2 and length 6, then the lengths 2 and 3, then two rows of 3.
        storage.BeginMultiDimensionArray(array.Rank, array.Length);
        for (var dimension = 0; dimension < array.Rank; dimension++)
            storage.BeginWriteItems(array.GetLength(dimension));

        // One buffer serves all rows and is refilled before each is written. WriteRow thus writes
        // them just like arrays of one dimension.
        var row = Array.CreateInstance(array.GetType().GetElementType()!, array.GetLength(array.Rank - 1));
        foreach (var leading in CollectionTypes.RowsOf(array))
        {
            for (var i = 0; i < row.Length; i++)
                row.SetValue(array.GetValue([.. leading, i]), i);
            WriteRow(row);
        }
    }
}
