namespace Tinkerfield.Game.Serialisation;

/// <summary>Turns a graph of records into one self-describing stream of bytes, and back.</summary>
public static partial class GraphSerializer
{
    /// <summary>Offered every stored type name that the game does not know.</summary>
    public static event Action<TypeMappingEventArgs>? MapMissingType;

    /// <summary>Writes every value's real type, so that a reader can pass over members it does not know.</summary>
    public static bool Verbose { get; set; }

    /// <summary>Fails as a whole when any value cannot be written, or when the graph has a cycle.</summary>
    public static byte[] Serialize(object? item) => Serialize(item, Verbose);

    public static byte[] Serialize(object? item, bool makeVerbose) => ToBytes(item, makeVerbose, asMembers: false);

    public static void Serialize(object? item, Stream outputStream) => outputStream.Write(Serialize(item));

    public static void Serialize(object? item, IStorage storage) => Write(item, storage, asMembers: false);

    /// <summary>
    /// Writes the root by its members, even if it is of a kind that is otherwise stored as a reference.
    /// </summary>
    public static byte[] SerializeForDeserializeInto(object item) => ToBytes(item, Verbose, asMembers: true);

    /// <summary>None, with the reason in the log, when the bytes cannot be read.</summary>
    public static object? Deserialize(byte[] bytes) => Deserialize(Open(bytes));

    public static object? Deserialize(IStorage storage) => Logged(() => Read(storage, null, null));

    public static T? Deserialize<T>(byte[] bytes) where T : class =>
        (T?)Logged(() => Read(Open(bytes), typeof(T), null));

    public static object? Deserialize(Stream inputStream, object? instance)
    {
        using var bytes = new MemoryStream();
        inputStream.CopyTo(bytes);
        return DeserializeInto(bytes.ToArray(), instance);
    }

    /// <summary>Sets the members that the stream mentions, and leaves the others.</summary>
    public static object? DeserializeInto(byte[] bytes, object? instance) =>
        Logged(() => Read(Open(bytes), instance?.GetType(), instance));

    public static Type? GetTypeEx(string? name) => StoredTypes.Find(name);

    /// <summary>Queues work for when every value of the load has been set.</summary>
    public static void AddFinalAction(Action action)
    {
        using var scope = new SerializationScope();
        SerializationScope.Work.FinalActions.Add(action);
    }

    /// <summary>Hands the deferred work of the open scope to the caller, who runs it later.</summary>
    public static FinalProcess TakeOwnershipOfFinalization() => SerializationScope.TakeWork();

    public static void WriteToFile(byte[] data, string filename = "test_output.data")
    {
        DataFolder.Write(filename, data);
        Log.Info("write complete");
    }

    public static void WriteToFile(string text, string filename = "test_output.txt") =>
        WriteToFile(System.Text.Encoding.UTF8.GetBytes(text), filename);

    /// <summary>Reads a record with its references left out, and throws if the bytes are not sound.</summary>
    internal static T Inspect<T>(byte[] bytes) where T : class =>
        (T?)new GraphReader(Open(bytes), isInspecting: true).ReadRoot(typeof(T), null)
        ?? throw new InvalidDataException($"The data holds no {typeof(T).Name}.");

    /// <summary>The values that the bytes would give a component of this type, by member name.</summary>
    internal static Dictionary<string, object> InspectMembers(byte[] bytes, Type type) =>
        new GraphReader(Open(bytes), isInspecting: true).ReadRootMembers(type);

    internal static Type ResolveStoredType(string name)
    {
        if (GetTypeEx(name) is { } known)
            return known;
        var question = new TypeMappingEventArgs(name);
        MapMissingType?.Invoke(question);
        return question.UseType ?? throw new TypeLoadException($"Cannot reference type {name} in this context");
    }

    private static BinarySerializer Open(byte[] bytes) => new() { Data = bytes };

    private static byte[] ToBytes(object? item, bool verbose, bool asMembers)
    {
        var storage = new BinarySerializer { Verbose = verbose };
        Write(item, storage, asMembers);
        return storage.Data;
    }

    private static void Write(object? item, IStorage storage, bool asMembers)
    {
        using var scope = new SerializationScope();
        new GraphWriter(storage).WriteRoot(item, asMembers);
    }

    private static object? Read(IStorage storage, Type? expected, object? instance)
    {
        object? root;
        using (new SerializationScope())
            root = new GraphReader(storage, isInspecting: false).ReadRoot(expected, instance);
        return root is DeferredSetter later ? later.Retrieve() : root;
    }

    private static object? Logged(Func<object?> read)
    {
        try
        {
            return read();
        }
        catch (NotSupportedException)
        {
            // A stream from before the oldest readable version simply holds nothing.
            return null;
        }
        catch (Exception failure)
        {
            Log.Warning($"Serialization error: {failure.Message}");
            return null;
        }
    }

    /// <summary>Stands for none, and for a destroyed object, in a stream.</summary>
    [StoredRecord]
    public sealed class Nuller;
}
