using System.Reflection;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Saves a tree of scene objects as bytes, and has it rebuilt. This file holds the settings and events.
/// </summary>
public static partial class LevelSerializer
{
    /// <summary>The stored type names of components that are never saved.</summary>
    public static readonly HashSet<string> IgnoreTypes = [];

    /// <summary>The plug-in for the components of exactly each type.</summary>
    [ProcessWide] public static readonly Dictionary<Type, IComponentSerializer> CustomSerializers = [];

    /// <summary>True from the start of a load until its objects have been told that they are complete.</summary>
    public static bool IsDeserializing;

    [ProcessWide] private static readonly List<object> CreatedPlugins = [];
    [ProcessWide] private static readonly HashSet<Assembly> RegisteredAssemblies = [];
    private static readonly Dictionary<string, Template> allPrefabs = [];
    private static int lastFrame = -1;
    private static int collectionCount;

    static LevelSerializer() => RegisterAssembly(typeof(LevelSerializer).Assembly);

    public delegate void StoreQuery(SceneObject gameObject, ref bool store);

    public delegate void StoreComponentQuery(Component component, ref bool store);

    public static event StoreQuery? Store;

    public static event StoreComponentQuery? StoreComponent;

    /// <summary>The section of the work, and how much of it is done, from 0 to 1.</summary>
    public static event Action<string, float>? Progress;

    public static event Action? BeginLoad;

    public static event Action? Deserialized;

    public static event Action? SuspendingSerialization;

    public static event Action? ResumingSerialization;

    /// <summary>
    /// The registered templates that a level can name, by class id. Of two with one id the first stays. Once a frame,
    /// templates that the game no longer has are dropped and new ones taken in.
    /// </summary>
    public static Dictionary<string, Template> AllPrefabs
    {
        get
        {
            if (lastFrame != Clock.FrameCount)
            {
                var registered = Assets.All<Template>();
                var unregistered = allPrefabs.Where(entry => !registered.Contains(entry.Value)).ToList();
                foreach (var (classId, template) in unregistered)
                    allPrefabs.Remove(classId);
                AddPrefabs<PrefabIdentifier>(registered.Where(template => template.Root.Active));
            }

            lastFrame = Clock.FrameCount;
            return allPrefabs;
        }
        // The table given stands as it is until the next frame.
        set
        {
            lastFrame = Clock.FrameCount;
            var entries = value.ToList();
            allPrefabs.Clear();
            foreach (var (classId, template) in entries)
                allPrefabs[classId] = template;
        }
    }

    public static bool ShouldCollect => collectionCount <= 0;

    public static int SuspensionCount { get; private set; }

    public static bool IsSuspended => SuspensionCount > 0;

    /// <summary>Adds the templates whose names begin with the path, whatever kind of identifier they carry.</summary>
    public static void AddPrefabPath(string path) => AddPrefabs<UniqueIdentifier>(
        Assets.All<Template>().Where(template => template.Name.StartsWith(path, StringComparison.Ordinal)));

    /// <summary>
    /// Lets files name the assembly's classes, and takes in its plug-ins. The game's own is registered from the start;
    /// no other is unless its code asks.
    /// </summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        if (!RegisteredAssemblies.Add(assembly))
            return;
        StoredTypes.Register(assembly);
        CreatedPlugins.AddRange(
            Types.Instantiate<SerializerPlugInAttribute, object>(assembly).Select(each => each.Instance));
        var serializers = Types.Instantiate<ComponentSerializerForAttribute, IComponentSerializer>(assembly);
        foreach (var (marker, plugIn) in serializers)
            CustomSerializers[marker.SerializesType] = plugIn;
    }

    public static void IgnoreType(string typename) => IgnoreTypes.Add(typename);

    /// <summary>Does nothing for a type that files have no name for, which is never stored anyway.</summary>
    public static void IgnoreType(Type type)
    {
        try
        {
            IgnoreType(StoredTypes.NameOf(type));
        }
        catch (NotSupportedException)
        {
            Log.Info($"{type} has no stored name, so there is nothing to ignore.");
        }
    }

    public static void UnIgnoreType(string typename) => IgnoreTypes.Remove(typename);

    public static void DontCollect() => collectionCount++;

    public static void Collect() => collectionCount--;

    public static void RaiseProgress(string section, float complete) => Progress?.Invoke(section, complete);

    public static void SuspendSerialization()
    {
        if (SuspensionCount == 0)
            SuspendingSerialization?.Invoke();
        SuspensionCount++;
    }

    public static void ResumeSerialization()
    {
        if (--SuspensionCount == 0)
            ResumingSerialization?.Invoke();
    }

    /// <summary>Marks a load as begun, and says so.</summary>
    internal static void BeginLoading()
    {
        IsDeserializing = true;
        BeginLoad?.Invoke();
    }

    public static void InvokeDeserialized()
    {
        SuspensionCount = 0;
        Deserialized?.Invoke();
        foreach (var transform in Stage.FindAllActive<Transform>())
            transform.Owner.Send(LevelLoader.LoadedMessage);
    }

    private static void AddPrefabs<T>(IEnumerable<Template> templates) where T : UniqueIdentifier
    {
        foreach (var template in templates.Where(template => template.Root.Has<T>()))
            allPrefabs.TryAdd(template.Root.Require<T>().classId, template);
    }
}
