namespace Tinkerfield.Game.Serialisation;

/// <summary>Maps ids to the scene's objects and back, and assets to the records by which files name them.</summary>
public sealed class SaveGameManager : Behaviour
{
    private const int LongestAssetName = 200;

    private static readonly List<Action> InitActions = [];
    private static SaveGameManager? instance;
    private static StoredReferences? betweenSceneReferences;

    public StoredReferences Reference = new();

    private readonly HashSet<SceneObject> fixtures = [];
    private bool hasWoken;

    public static SaveGameManager Instance =>
        instance = instance.OrNone() ?? Stage.FindActive<SaveGameManager>() ?? CreateForScene();

    /// <summary>Runs the action as soon as the scene's manager has woken.</summary>
    public static void Initialize(Action action)
    {
        if (Instance.hasWoken)
            action();
        else
            InitActions.Add(action);
    }

    /// <summary>The object's id, which is made if it has none.</summary>
    public static string GetId(SceneObject? gameObject)
    {
        if (gameObject.IsNone())
            return "";
        var registry = Instance.Reference;
        return (registry[gameObject] ?? registry.Add(new StoredEntry(gameObject, UniqueIdentifier.NewId()))).Id;
    }

    public static AssetReference GetAssetId(Asset? asset) =>
        asset is not null && Assets.Named(asset.GetType(), asset.Name).ToList().IndexOf(asset) is >= 0 and var index
            ? new AssetReference { name = asset.Name, type = StoredTypes.NameOf(asset.GetType()), index = index }
            : new AssetReference();

    public static Asset? GetAsset(AssetReference reference) =>
        reference is { IsAsset: true, name.Length: <= LongestAssetName }
        && GraphSerializer.GetTypeEx(reference.type) is { } type && type.IsSubclassOf(typeof(Asset))
            ? Assets.Named(type, reference.name).ElementAtOrDefault(reference.index)
            : null;

    public SceneObject? GetById(string? id) => id is null ? null : Reference[id]?.Object;

    public void SetId(SceneObject gameObject, string id) => Reference.Add(new StoredEntry(gameObject, id));

    /// <summary>
    /// Gives an object of the scene the id that it has in every run. A level restores what such a fixture's own
    /// components hold, but cannot move it, switch it off or change what it is made of.
    /// </summary>
    public void AddFixture(SceneObject gameObject, string id)
    {
        gameObject.Add<StoreInformation>().classId = id;
        SetId(gameObject, id);
        fixtures.Add(gameObject);
    }

    public bool IsFixture(SceneObject? gameObject) => gameObject.Exists() && fixtures.Contains(gameObject);

    public override void OnRemoved() => betweenSceneReferences = Reference;

    protected override void OnCreated()
    {
        if (instance.Exists() && instance != this)
            instance.Owner.DestroyNow();
        (instance, hasWoken) = (this, true);
        Reference.Adopt(betweenSceneReferences ?? new StoredReferences());
        betweenSceneReferences = null;
        InitActions.ForEach(action => action());
        InitActions.Clear();
    }

    private static SaveGameManager CreateForScene()
    {
        Log.Warning("Creating a save game manager dynamically, consider adding one to the scene");
        return new SceneObject("Save Game Manager").Add<SaveGameManager>();
    }

    /// <summary>One object and its id.</summary>
    public sealed record StoredEntry(SceneObject Object, string Id);

    /// <summary>An asset as a file names it. The index tells assets of one type and name apart.</summary>
    [StoredRecord]
    public sealed class AssetReference
    {
        public string? name;
        public string? type;
        public int index = -1;

        public bool IsAsset => index >= 0;
    }
}
