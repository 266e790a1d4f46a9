namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Rebuilds the objects of a level. Each gets its creation hook, its plain values, its first frame, one physics step,
/// its references and pose, and then the message "OnDeserialized".
/// </summary>
[DontStore]
public sealed partial class LevelLoader : Behaviour
{
    internal const string LoadedMessage = "OnDeserialized";

    /// <summary>A step this long holds physics still.</summary>
    private const float HeldStep = 9;
    private const float LingerSeconds = 0.1f;
    private const string Initializing = "Initializing";

    public static LevelLoader? Current;

    public SceneObject? rootObject;
    public LevelSerializer.LevelData Data = null!;
    public bool DontDelete;

    /// <summary>The object whose components were restored last.</summary>
    public SceneObject? Last;

    public bool showGUI = true;
    public float timeScaleAfterLoading = 1;

    /// <summary>Gets the root and the loaded objects.</summary>
    public Action<SceneObject?, List<SceneObject>>? whenCompleted;

    private readonly List<UniqueIdentifier> flaggedObjects = [];
    private readonly List<SceneObject> loadedGameObjects = [];
    private readonly HashSet<SceneObject> createdObjects = [];

    /// <summary>Stand-ins for objects of unknown kinds, which vanish and so are given no components.</summary>
    private readonly HashSet<SceneObject> leftOut = [];

    /// <summary>The root of the level, if it was in the scene before: nothing outside it may be touched.</summary>
    private SceneObject? boundary;

    private bool isLoading;
    private bool wasLoaded;

    public delegate void CreateObjectDelegate(Template prefab, ref bool cancel);

    public delegate void SerializedObjectDelegate(SceneObject gameObject, ref bool cancel);

    public delegate void SerializedComponentDelegate(SceneObject gameObject, string componentName, ref bool cancel);

    public static event CreateObjectDelegate? CreateGameObject;

    public static event SerializedObjectDelegate? OnDestroyObject;

    public static event SerializedObjectDelegate? LoadData;

    public static event SerializedComponentDelegate? LoadComponent;

    public static event Action<Component>? LoadedComponent;

    public IEnumerator<Wait> Load(int numberOfFrames = 2, float timeScale = 0)
    {
        var oldFixedTime = Clock.Step;
        FinalProcess process;
        (isLoading, Clock.Step) = (true, HeldStep);
        try
        {
            for (var frame = 0; frame < numberOfFrames; frame++)
                yield return Wait.EndOfFrame;
            CollectGarbage(timeScale);
            RebuildObjects();
            Clock.Scale = timeScale;
            process = RestoreComponents();
        }
        finally
        {
            (Clock.Step, Clock.Scale) = (oldFixedTime, 1);
        }

        yield return Wait.PhysicsStep;
        Clock.Scale = timeScaleAfterLoading;
        process.RunDeferredActions();
        CollectGarbage(timeScale);
        process.InformDeserializedObjects();
        Finish();
    }

    /// <summary>Goes on with a load that had to change the scene first.</summary>
    /// <summary>Switches the object itself on or off, whatever its parent is.</summary>
    public static void SetActive(SceneObject gameObject, bool activate) => gameObject.Active = activate;

    public void SceneWasLoaded()
    {
        if (wasLoaded)
            return;
        (wasLoaded, timeScaleAfterLoading) = (true, Clock.Scale);
        StartRoutine(Load());
    }

    /// <summary>A load that ends early, with its scene, leaves no flag behind.</summary>
    public override void OnRemoved() => LevelSerializer.IsDeserializing &= !isLoading;

    /// <summary>What a stored reference may lead to: one of the level's own objects, and never a fixture.</summary>
    internal static SceneObject? Referenced(string id)
    {
        var found =
            Current.OrNone() is { isLoading: true } loader ? loader.Find(id) : SaveGameManager.Instance.GetById(id);
        return IsFixture(found) ? null : found;
    }

    protected override void OnCreated() => (Current, timeScaleAfterLoading) = (this, Clock.Scale);

    private static bool IsFixture(SceneObject? gameObject) => SaveGameManager.Instance.IsFixture(gameObject);

    private static void CollectGarbage(float timeScale)
    {
        if (LevelSerializer.ShouldCollect && timeScale == 0)
            GC.Collect();
    }

    /// <summary>A fault in one object or component does not cost the rest of the level.</summary>
    private static void Attempt(Action work, Func<string> problem)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Warning($"{problem()} {failure}");
        }
    }

    /// <summary>The object with this id, if the level may touch it. Names and paths find nothing.</summary>
    private SceneObject? Find(string? id) => SaveGameManager.Instance.GetById(id) is { } found
        && (boundary.IsNone() || found.IsWithin(boundary) || createdObjects.Contains(found.Root)) ? found : null;

    private void Finish()
    {
        rootObject = Find(Data.rootObject);
        if (rootObject.IsNone() && Data.rootObject is { } id)
        {
            var isListed = Data.StoredObjectNames.Exists(item => item.Name == id);
            Log.Error("Could not find the root object");
            Log.Info($"{id} not found {(isListed ? "was in the stored names" : "not in the stored names")}");
        }

        foreach (var identifier in flaggedObjects.Where(identifier => identifier.Exists()))
        {
            identifier.IsDeserializing = false;
            identifier.Owner.Send(LoadedMessage);
        }

        LevelSerializer.IsDeserializing = isLoading = false;
        whenCompleted?.Invoke(rootObject, loadedGameObjects);
        Owner.DestroyAfter(LingerSeconds);
    }
}
