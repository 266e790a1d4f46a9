/*
 * Turns the entries of a stream into objects, in the order in which GraphWriter wrote them.
 * ReadRoot and ReadRootMembers start the stream, and ReadEntry is then reached again through
 * ReadObject, ReadMembers and the collection methods for whatever is nested. A value that is not
 * ready travels as a DeferredSetter, which Store or Deliver hands to Defer, to be set when the
 * outermost SerializationScope closes. The entry counter must advance for nulls and simple values
 * too, because back-references name objects by it.
 */
using System.Collections;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Rebuilds one graph from a stream. It makes only values that fit their declared types, and sets only members that
/// the writer would write.
/// </summary>
/// <param name="storage">The stream.</param>
/// <param name="isInspecting">Only looks: no reference is followed, no static member set and no work deferred.</param>
internal sealed partial class GraphReader(IStorage storage, bool isInspecting)
{
    /// <summary>
    /// GraphWriter refuses to have more objects than this open at once. ReadEntry allows twice as
    /// many levels, because a value with a plug-in counts here once for itself and once for its
    /// array of data, while the writer counts only the array.
    /// </summary>
    public const int DeepestNesting = 32;

    /// <summary>The objects that a back-reference may name, by the number of their entry.</summary>
    private Dictionary<int, object>? objectsRead;
    private int entriesRead;
    /// <summary>
    /// Only grows. ReadMember compares it before and after a value to learn whether anything inside
    /// was put off.
    /// </summary>
    private int deferredCount;
    private int depth;

    /// <summary>The object whose members are being read, if any.</summary>
    public static object? CurrentOwner { get; private set; }

    /// <summary>
    /// Without an instance the root may be any value that fits the expected type. With one, the
    /// data must be of exactly its type, and its members are filled in place.
    /// </summary>
    public object? ReadRoot(Type? expected, object? instance)
    {
        storage.StartDeserializing();
        if (instance is null)
            return ReadEntry(expected, null, isDeclared: false);
        ReadRootAs(instance.GetType(), (member, value) => Store(instance, member, value), instance);
        Inform(instance);
        return instance;
    }

    /// <summary>
    /// Collects the members by name without making an object. Null members are missing from the
    /// result, and a value may still be a DeferredSetter.
    /// </summary>
    public Dictionary<string, object> ReadRootMembers(Type type)
    {
        Dictionary<string, object> values = [];
        storage.StartDeserializing();
        ReadRootAs(type, (member, value) => values[member.Name] = value, null);
        return values;
    }

    /// <summary>
    /// An enum is parsed from text, so both its name and its number work: a stored 2 becomes "2"
    /// and then the member with that value. Other values are changed by type, such as an int 3 to a
    /// float 3.
    /// </summary>
    private static object Converted(object value, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        return type.IsInstanceOfType(value) ? value
            : type.IsEnum ? Enum.Parse(type, $"{value}", ignoreCase: true)
            : Convert.ChangeType(value, type);
    }

    /// <summary>
    /// A value that cannot be converted or set costs only this one member, and the load goes on.
    /// </summary>
    private static void Set(object owner, GetSet member, object value)
    {
        try
        {
            member.Set(owner, Converted(value, member.Type));
        }
        catch (Exception failure)
        {
            Log.Warning(
                $"Serialization error: {owner.GetType().Name}.{member.Name} keeps its value. {failure.Message}");
        }
    }

    private bool IsDeferred(Type type) =>
        !isInspecting && GraphSerializer.PlugInFor(type) is null && type.IsDefined(typeof(DeferredAttribute), true);

    private void ReadRootAs(Type type, Action<GetSet, object> store, object? instance)
    {
        // The root is the first entry, so a back-reference here could name nothing.
        if (storage.DecodeType(null) != type || storage.BeginReadObject() is not null)
            throw new InvalidDataException($"The data is not that of a {type.Name}.");
        Remember(entriesRead++, instance);
        try
        {
            // Members are stored as they are read, so those that came before a missing one stay
            // restored.
            ReadMembers(type, instance, store);
        }
        catch (MissingMemberException gone)
        {
            if (!isInspecting)
                Log.Warning($"The rest of {instance} was not restored: {gone.Message}.");
        }
    }

    /// <summary>The value, none, or a <see cref="DeferredSetter"/> for a value that is not to be had yet.</summary>
    /// <param name="declared">What the value must fit.</param>
    /// <param name="existing">What its place holds now.</param>
    /// <param name="isDeclared">False where the writer knew of no declared type.</param>
    private object? ReadEntry(Type? declared, object? existing, bool isDeclared = true)
    {
        // Taken before the contents are read, so an object has a lower number than anything inside
        // it.
        var id = entriesRead++;
        if (storage.DecodeType(isDeclared ? declared : null) is not { } type)
            return null;

        // The simple value of a member is converted, if need be, when it is stored.
        if (SimpleValues.IsSimple(type) && (isDeclared || GraphSerializer.Fits(type, declared)))
            return storage.ReadSimpleValue(type);
        if (!GraphSerializer.Fits(type, declared))
            throw new InvalidDataException($"A {type.Name} cannot stand for a {declared?.Name ?? "record"}.");
        if (storage.BeginReadObject() is { } earlier)
        {
            // No save writes one, and with them a few bytes could stand for any amount of work.
            LevelLimits.Require(!isInspecting, "it uses a value twice");
            return Recall(earlier, type);
        }

        if (++depth > 2 * DeepestNesting)
            throw new InvalidDataException("The data is nested too deeply.");

        // An array is remembered only when it is complete, but ReadObject remembers its object
        // before the contents. The result of a plug-in is not remembered.
        var value = GraphSerializer.PlugInFor(type, existing) is { } plugIn ? ReadThrough(plugIn, type, existing)
            : type.IsArray ? Remember(id, ReadArray(type, existing as IList))
            : ReadObject(id, type, existing);
        depth--;
        return value is GraphSerializer.Nuller ? null : IsDeferred(type) ? new DeferredSetter(() => value) : value;
    }

    private object? ReadThrough(ISerializeObject plugIn, Type type, object? existing)
    {
        // The data of a plug-in is numbered from 0 and has its own table of objects, so its
        // entries do not shift the numbers of the surrounding graph.
        var outer = (entriesRead, objectsRead);
        (entriesRead, objectsRead) = (0, null);
        object?[]? data;
        // Closing the scope runs the work put off inside the data, so the plug-in receives it
        // complete.
        using (new SerializationSplitScope())
            data = ReadEntry(typeof(object[]), null) as object?[];
        (entriesRead, objectsRead) = outer;

        var value = plugIn.Deserialize(data ?? throw new InvalidDataException($"A {type.Name} has no data."), existing);
        if (isInspecting && value is Texture picture && data[0] is false)
            LevelCheck.CountPicture(picture);
        // An inspection queues nothing, so a value type is retrieved now and a reference becomes
        // null.
        if (isInspecting && value is DeferredSetter later)
            return type.IsValueType ? later.Retrieve() : null;
        // A result of the wrong type, null included, is replaced and does not reach a member or
        // item.
        return value is DeferredSetter || type.IsInstanceOfType(value) ? value : DeferredSetter.Never;
    }

    private object ReadObject(int id, Type type, object? existing)
    {
        var isCollection = type.IsAssignableTo(typeof(ICollection));
        // An existing object of exactly this type is reused, so members that the stream does not
        // name keep their values.
        var fillsInPlace = !isCollection && existing?.GetType() == type;
        var instance = fillsInPlace ? existing! : GraphSerializer.CreateObject(type);
        Remember(id, instance);
        if (instance is IDictionary dictionary)
            ReadPairs(dictionary);
        else if (instance is IList list)
            ReadItems(list, existing as IList);

        // These two versions wrote the members of a collection twice.
        for (var pass = isCollection && storage.Version is 7 or 8 ? 2 : 1; pass > 0; pass--)
            ReadMembers(type, instance, (member, value) => Store(instance, member, value));
        Inform(instance);
        return instance;
    }

    /// <summary>The section of fields, and then that of properties.</summary>
    private void ReadMembers(Type type, object? owner, Action<GetSet, object> store)
    {
        // Owners nest, so the outer one is put back afterwards, even when reading fails.
        var (members, outer) = (GetWritableAttributes.GetAccessors(type), CurrentOwner);
        CurrentOwner = owner;
        try
        {
            for (var section = 0; section < 2; section++)
            {
                for (var count = storage.BeginReadMembers(); count > 0; count--)
                {
                    // An entry without a name has nothing more to read, but still uses up a
                    // number.
                    if (storage.DeserializeGetName() is not { } name)
                        entriesRead++;
                    else if (members.Find(name) is not { } member)
                        PassOver(type, name);
                    else
                        ReadMember(owner, member, store);
                }
            }
        }
        finally
        {
            CurrentOwner = outer;
        }
    }

    private void ReadMember(object? owner, GetSet member, Action<GetSet, object> store)
    {
        // A null entry returns before the store, so the member keeps what it holds. The second
        // store is queued after the setters of the items and therefore runs after them.
        var deferredBefore = deferredCount;
        if (ReadEntry(member.Type, CurrentValue(owner, member)) is not { } value)
            return;
        store(member, value);

        // Its owner may put another collection in this one's place before the deferred items have arrived.
        if (value is ICollection && deferredCount > deferredBefore)
            store(member, new DeferredSetter(() => value));
    }

    /// <summary>
    /// The getter is not called where the current value would not be used.
    /// </summary>
    private object? CurrentValue(object? owner, GetSet member) =>
        owner is null || isInspecting || SimpleValues.IsSimple(member.Type) ? null : member.Get(owner);

    /// <summary>
    /// Reads the value only to move past it and count its entries. The exception is thrown again
    /// with the names of the owner and the member.
    /// </summary>
    private void PassOver(Type owner, string name)
    {
        try
        {
            ReadEntry(null, null);
        }
        catch (MissingMemberException)
        {
            throw new MissingMemberException($"{owner.Name} has no saved member {name}");
        }
    }

    private void Store(object owner, GetSet member, object value)
    {
        if (isInspecting && member.IsStatic)
            return;
        // The owner of a value type is a boxed copy that is soon copied into its own place. A
        // later setter would change only the box, so it runs at once.
        if (value is not DeferredSetter later)
            Set(owner, member, value);
        else if (owner.GetType().IsValueType)
            later.Into(found => Set(owner, member, found)).Run();
        else
            Defer(later, found => Set(owner, member, found));
    }

    /// <summary>
    /// Needs an open SerializationScope. Setters run in the order in which they are added here.
    /// </summary>
    private void Defer(DeferredSetter later, Action<object> set)
    {
        if (!later.enabled || isInspecting)
            return;
        SerializationScope.Work.Setters.Add(later.Into(set));
        deferredCount++;
    }

    /// <summary>
    /// Called after the members are read, so nested objects are listed before the objects that hold
    /// them.
    /// </summary>
    private void Inform(object instance)
    {
        if (instance is IDeserialized listener && !isInspecting)
            SerializationScope.Work.Listeners.Add(listener);
    }

    private object? Remember(int id, object? instance)
    {
        if (instance is not (null or GraphSerializer.Nuller))
            (objectsRead ??= [])[id] = instance;
        return instance;
    }

    /// <summary>
    /// An unknown number and an object of another type end in the same error.
    /// </summary>
    private object Recall(int id, Type type) =>
        objectsRead?.GetValueOrDefault(id) is { } known && type.IsInstanceOfType(known)
            ? known
            : throw new InvalidDataException(
                $"Error when trying to link to a previously seen object. The stream gave an object id of {id} but " +
                "that was not found.  It is possible that anerror has caused the data stream to become corrupt and " +
                "that this id is wildly out of range.  Ids should be sequential numbers starting at 1 for the first " +
                "object or value seen and then incrementing thereafter.");
}
