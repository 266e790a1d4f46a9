/*
 * Reads the contents of lists, dictionaries and arrays for the rest of GraphReader. ReadObject
 * passes in the lists and dictionaries that it has just made, and ReadEntry asks ReadArray for
 * arrays. Items outside simple arrays come from ReadEntry, and a deferred one is set later through
 * Defer. The order of reading must mirror GraphWriter: a count before the items, all keys before
 * any value, and the lengths of an array before its rows.
 */
using System.Collections;

namespace Tinkerfield.Game.Serialisation;

// A collection is always made anew. Only an item that the file cannot name is taken from the one it replaces.
internal sealed partial class GraphReader
{
    private static object? DefaultOf(Type? type) =>
        type is { IsValueType: true } ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// Adds defaults at the end, or removes from the end, until the list has count items. A list of
    /// int is filled with zeros, since it would not accept a null.
    /// </summary>
    private static void Resize(IList list, int count, Type? itemType)
    {
        while (list.Count < count)
            list.Add(DefaultOf(itemType));
        while (list.Count > count)
            list.RemoveAt(list.Count - 1);
    }

    private void ReadItems(IList list, IList? replaced)
    {
        var itemType = CollectionTypes.ItemOf(list.GetType());
        var count = storage.BeginReadItems();
        // All places exist before the first item is read, so a null or late item leaves a default
        // and the others keep their indexes.
        Resize(list, count, itemType);
        foreach (var index in Enumerable.Range(0, count))
            ReadItem(itemType, replaced, index, item => Put(index, item));

        // The owner has its first frame before deferred items arrive, and may have changed the list's length by then.
        void Put(int index, object? item)
        {
            Resize(list, count, itemType);
            list[index] = item;
        }
    }

    private void ReadItem(Type? declared, IList? replaced, int index, Action<object?> set)
    {
        var item = ReadEntry(declared, null);
        // A disabled setter brings no value, so the item at the same index of the replaced list is
        // kept, if there is one. Otherwise Deliver drops it and the default stays.
        if (item is DeferredSetter { enabled: false } && index < replaced?.Count)
            set(replaced[index]);
        else
            Deliver(item, set);
    }

    /// <summary>
    /// A null is not set, so the caller's place must already hold its default.
    /// </summary>
    private void Deliver(object? value, Action<object> set)
    {
        if (value is DeferredSetter later)
            Defer(later, set);
        else if (value is not null)
            set(value);
    }

    private void ReadPairs(IDictionary dictionary)
    {
        var (keyType, valueType) = CollectionTypes.PairOf(dictionary.GetType());
        List<object?> keys = [];
        for (var count = storage.BeginReadItems(); count > 0; count--)
            keys.Add(ReadEntry(keyType, null));

        dictionary.Clear();
        foreach (var key in keys)
        {
            // Read even when the key is null, or the next value would be taken from the wrong
            // place in the stream.
            var value = ReadEntry(valueType, null);
            if (key is DeferredSetter laterKey)
            {
                // Runs once the key is found. A deferred value is retrieved at that moment instead
                // of being queued itself.
                Defer(laterKey, found => dictionary[found] = value is DeferredSetter later ? later.Retrieve() : value);
            }
            else if (key is not null)
            {
                // Enters the key at once, so that it is present even if its value is null or
                // arrives late.
                dictionary[key] = DefaultOf(valueType);
                Deliver(value, found => dictionary[key] = found);
            }
        }
    }

    private Array ReadArray(Type type, IList? replaced)
    {
        var element = type.GetElementType()!;
        var hasRows = storage.BeginReadMultiDimensionalArray(out var dimensions, out var count);
        if (dimensions != type.GetArrayRank() || hasRows != dimensions > 1)
            throw new InvalidDataException($"A {type.Name} does not have {dimensions} dimensions.");
        return hasRows ? ReadRows(element, dimensions, count) : ReadRow(element, replaced);
    }

    private Array ReadRow(Type element, IList? replaced)
    {
        if (SimpleValues.IsSimple(element))
            return storage.ReadSimpleArray(element);
        var row = Array.CreateInstance(element, storage.BeginReadItems());
        foreach (var i in Enumerable.Range(0, row.Length))
            ReadItem(element, replaced, i, item => row.SetValue(item, i));
        return row;
    }

    private Array ReadRows(Type element, int dimensions, int count)
    {
        int[] lengths = [.. Enumerable.Range(0, dimensions).Select(_ => storage.BeginReadItems())];
        // The product is a double because an int could wrap: 65536 times 65536 would become 0 and
        // match a count of 0. The check comes before the array is allocated.
        if (lengths.Aggregate(1.0, (product, length) => product * length) != count)
            throw new InvalidDataException("The dimensions of an array do not match its size.");

        var array = Array.CreateInstance(element, lengths);
        foreach (var leading in CollectionTypes.RowsOf(array))
        {
            var simpleRow = SimpleValues.IsSimple(element) ? storage.ReadSimpleArray(element) : null;
            // Each row has its own length, which must equal the last dimension. An int[2,3] has a
            // count of 6 and is read as two rows of 3.
            if ((simpleRow?.Length ?? storage.BeginReadItems()) != lengths[^1])
                throw new InvalidDataException("The rows of an array differ in length.");
            foreach (var i in Enumerable.Range(0, lengths[^1]))
            {
                var item = simpleRow is null ? ReadEntry(element, null) : simpleRow.GetValue(i);
                Deliver(item, found => array.SetValue(found, [.. leading, i]));
            }
        }

        return array;
    }
}
