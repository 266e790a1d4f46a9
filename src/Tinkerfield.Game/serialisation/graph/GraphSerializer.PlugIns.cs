using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

// Which types have plug-ins, and which a file may ask for.
public static partial class GraphSerializer
{
    [ProcessWide] private static readonly HashSet<Assembly> Registered = [];
    [ProcessWide] private static readonly Dictionary<Type, ISerializeObject> Serializers = [];
    [ProcessWide] private static readonly OrderedDictionary<Type, ISerializeObject> SubTypeSerializers = [];
    [ProcessWide] private static readonly Dictionary<Type, ICreateObject> Creators = [];
    [ProcessWide] private static readonly Dictionary<Type, ISerializeObject?> CachedSerializers = [];
    [ProcessWide] private static readonly HashSet<Type> PrivateTypes = [];
    [ProcessWide] private static readonly List<Type> NeverStoredMembers = [];

    /// <summary>
    /// The registered specialists, by their type. Members name theirs directly; this is for looking up.
    /// </summary>
    [ProcessWide] public static readonly Dictionary<Type, ISpecialist> Specialists = [];

    static GraphSerializer() => RegisterSerializationAssembly(typeof(GraphSerializer).Assembly);

    /// <summary>Asked once about the type of every member; of several handlers, the last decides.</summary>
    public static event Func<Type, bool>? CanSerialize;

    /// <summary>May supply an object of a class marked <see cref="CreateUsingEventAttribute"/>.</summary>
    public static event Func<Type, object?>? CreateType;

    /// <summary>Gives the types of an assembly stored names, and enlists its plug-ins.</summary>
    public static void RegisterSerializationAssembly(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;
        StoredTypes.Register(assembly);
        foreach (var (marker, plugIn) in Types.Instantiate<SerializerAttribute, ISerializeObject>(assembly))
            Serializers[marker.SerializesType] = plugIn;
        foreach (var (marker, plugIn) in Types.Instantiate<SubTypeSerializerAttribute, ISerializeObject>(assembly))
            SubTypeSerializers[marker.SerializesType] = plugIn;
        foreach (var (marker, creator) in Types.Instantiate<CreatorForAttribute, ICreateObject>(assembly))
            Creators[marker.CreatesType] = creator;
        foreach (var (marker, provider) in
            Types.Instantiate<AttributeListProviderAttribute, IProvideAttributeList>(assembly))
            ProvideAttributes.Register(marker.ProvidesFor, provider);
        foreach (var (_, specialist) in Types.Instantiate<SpecialistProviderAttribute, ISpecialist>(assembly))
            Specialists[specialist.GetType()] = specialist;
        CachedSerializers.Clear();
    }

    /// <summary>
    /// Has the private fields saved of everything that is first written inside an object of this type.
    /// </summary>
    public static void AddPrivateType(Type type) => PrivateTypes.Add(type);

    internal static bool IsPrivateType(Type type) => PrivateTypes.Contains(type);

    /// <summary>
    /// Has no member of this type or its subclasses stored, for a value that a plug-in of its owner stores instead.
    /// </summary>
    public static void NeverStoreMembersOf(Type type)
    {
        if (!NeverStoredMembers.Contains(type))
            NeverStoredMembers.Add(type);
    }

    /// <summary>
    /// Code cannot be stored, so neither can a member that holds some; nor one whose value a plug-in stores instead.
    /// </summary>
    internal static bool CanStore(Type memberType) =>
        !memberType.IsAssignableTo(typeof(Delegate)) && memberType != typeof(Routine)
        && !NeverStoredMembers.Exists(memberType.IsAssignableTo) && CanSerialize?.Invoke(memberType) != false;

    internal static ISerializeObject? PlugInFor(Type type)
    {
        if (!CachedSerializers.TryGetValue(type, out var plugIn))
        {
            CachedSerializers[type] = plugIn = Serializers.GetValueOrDefault(type)
                ?? SubTypeSerializers
                    .FirstOrDefault(row => type.IsAssignableTo(row.Key) && Suits(row.Value, type)).Value;
        }

        return plugIn;
    }

    /// <summary>
    /// The plug-in for this value, unless it declines it: then the value is walked as a plain object.
    /// </summary>
    internal static ISerializeObject? PlugInFor(Type type, object? value) =>
        PlugInFor(type) is { } plugIn && (plugIn is not ISerializeObjectEx choosy || choosy.CanSerialize(type, value))
            ? plugIn
            : null;

    private static bool Suits(ISerializeObject plugIn, Type type) =>
        type.IsInterface || !plugIn.GetType().IsDefined(typeof(OnlyInterfacesAttribute), inherit: false);

    /// <summary>Whether a value of this type may stand where the other is declared.</summary>
    internal static bool Fits(Type type, Type? declared) => declared is null || declared == typeof(object)
        ? MayStandAnywhere(type)
        : type == typeof(Nuller) || type.IsAssignableTo(declared);

    internal static object CreateObject(Type type) => Creators.GetValueOrDefault(type)?.Create(type)
        ?? (CreateType is { } ask && type.IsDefined(typeof(CreateUsingEventAttribute)) ? ask(type) : null)
        ?? Activator.CreateInstance(type, nonPublic: true)!;

    private static bool MayStandAnywhere(Type type)
    {
        if (type == typeof(object) || SimpleValues.IsSimple(type) || PlugInFor(type) is not null)
            return true;
        if (type.IsArray)
            return MayStandAnywhere(type.GetElementType()!);
        return type.IsConstructedGenericType && type.Assembly == typeof(List<>).Assembly
            ? Array.TrueForAll(type.GenericTypeArguments, MayStandAnywhere)
            : type.IsDefined(typeof(StoredRecordAttribute));
    }
}
