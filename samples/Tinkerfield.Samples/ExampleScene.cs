/*
 * Define registers the assets and templates and hands Build to the stage as the scene's callback.
 * Build then fills the root partly with instances of those templates and partly with objects made
 * in place, and sets the manager, camera, spawner, saver and coroutine object beside it. It finds
 * some assets by name, so Define has to come first and the names in both must agree. Objects from
 * templates carry a PrefabIdentifier, those made in place a StoreInformation.
 */
using Tinkerfield.Compat;

namespace Tinkerfield.Samples;

/// <summary>
/// The scene "Example", which shows the sample components at work: they change themselves, and S and L save and
/// restore the objects under "Sample Root". Nothing draws it: its kinds hold their settings only.
/// </summary>
public static class ExampleScene
{
    public const string Name = "Example";
    public const string RootName = "Sample Root";

    /// <summary>Where the object that changes its mesh when tapped stands.</summary>
    public static readonly Vector2 SwitcherPosition = new(0, -4);

    /// <summary>
    /// Registers the scene's templates and assets, and the scene itself for <see cref="Stage.ChangeTo"/>.
    /// </summary>
    public static void Define()
    {
        CompatFormat.Register();
        LevelSerializer.RegisterAssembly(typeof(ExampleScene).Assembly);
        var material = Assets.Add(new Material("Sample") { Colour = new(0.9f, 0.4f, 0.1f) });
        var cube = Assets.Add(MeshShapes.Cube("Cube"));
        var sphere = Assets.Add(MeshShapes.Sphere("Sphere"));
        Assets.Add(new TextAsset("Readme", "Press S to save the sample root, and L to load it again."));
        foreach (var clip in new[] { "hero@walk", "hero@run", "idle" })
            Assets.Add(new LegacyClip($"Animations/Hero/{clip}", 1));

        // Kept in a variable because the sphere maker, the spawner and the array of prefabs refer
        // to the template itself; the others are looked up by name.
        var ball = Sample("Ball", "sample-ball", root =>
        {
            Shape(root, material, sphere);
            root.Add<SphereCollider3D>();
            root.Add<Body3D>();
        });
        Sample("Colour Cube", "sample-colour-cube", root =>
        {
            Shape(root, material, cube);
            root.Add<PointLight>();
            root.Add<ColorMe>();
        });
        Sample("Scaler", "sample-scaler", root =>
        {
            Shape(root, material, sphere);
            root.Add<ScaleObject>();
        });
        Sample(
            "Sphere Maker", "sample-sphere-maker", root => root.Add<CreateChildSphere>(maker => maker.prefab = ball));

        Stage.Define(Name, () => Build(ball, material, cube, sphere));
    }

    private static void Build(Template ball, Material material, Mesh cube, Mesh sphere)
    {
        new SceneObject("Save Game Manager").Add<SaveGameManager>();
        new SceneObject("Camera").Add<Camera>();
        var root = new SceneObject(RootName);
        root.Add<StoreInformation>();
        Place("Colour Cube", root, new(-4, 0, 0));
        Place("Scaler", root, new(0, 0, 0));
        Place("Sphere Maker", root, new(4, 0, 0));

        var holder = Stored(root, "Variables");
        holder.Add<VariablesToSave>();
        var hello = holder.Add<HelloWorld>();
        // The component refers to itself, so a save has to cope with a cycle.
        hello.createTextureTest = hello;
        holder.Add<KeepAReference>(keeper => (keeper.reference, keeper.createTextureTest) = (root, hello));
        holder.Add<AdditionalDataStorage>();
        holder.Add<ArrayOfPrefabs>(holding =>
            (holding.prefabs, holding.aTextAsset) = ([ball], Assets.Require<TextAsset>("Readme")));

        // Outside a load, the first frame removes the DeletedComponent and replaces this name with
        // a number from 0 to 99,999, so code that runs later cannot rely on "Renamed".
        var renamed = Stored(root, "Renamed");
        renamed.Add<DeletedComponent>();
        renamed.Add<DeleteComponent>();
        renamed.Add<RenameObject>();

        var door = Stored(root, "Door");
        door.Add<Body3D>();
        door.Add<BoxCollider3D>();
        door.Add<OpenDoor>();

        // LoadAnimations searches by its object's name, so "Hero" must match the folder of the
        // clips in Define. There "hero@walk" becomes the state "walk", and "idle", having no "@",
        // keeps its name.
        var hero = Stored(root, "Hero");
        hero.Add<CharacterController>();
        hero.Add<Movement>();
        hero.Add<LoadAnimations>();

        var switcher = Stored(root, "Switcher");
        switcher.Transform.Position = SwitcherPosition;
        Shape(switcher, material, cube);
        switcher.Add<CircleCollider>();
        switcher.Add<SwitchMesh>(switching => switching.mesh = sphere);

        var tumbler = Stored(root, "Tumbler");
        tumbler.Add<Body3D>();
        foreach (var part in new[] { "Left", "Right" })
            Stored(tumbler, part).Add<Body3D>();
        // Added after the parts, since it counts its object's children when created and would
        // choose nothing if there were none. With two children it chooses between the first two
        // objects, depth first: the tumbler itself and "Left".
        tumbler.Add<AddSomeForce>();

        var spawner = new SceneObject("Spawner");
        spawner.Add<Spawner>(spawning =>
            (spawning.target, spawning.prefab, spawning.material, spawning.createMesh) =
            (spawner.Transform, ball, material, sphere));
        // Stands outside the root that it is given, so it is not among the objects it saves and
        // restores.
        new SceneObject("Saver").Add<SaveAndLoad>(saver => saver.theObject = root);
        new SceneObject("Coroutines").Add<TestCoroutines>();
    }

    /// <summary>
    /// The name is the key for finding the template among the assets, while the class id is put on
    /// the objects made from it; changing one does not change the other.
    /// </summary>
    private static Template Sample(string name, string classId, Action<SceneObject> build) =>
        Assets.Add(new Template(name, root =>
        {
            root.Add<PrefabIdentifier>(identifier => identifier.classId = classId);
            build(root);
        }));

    private static void Place(string template, SceneObject parent, Vector3 position) =>
        Assets.Require<Template>(template).Instantiate(parent, made => made.Transform.Position3 = position);

    /// <summary>
    /// Marks the child with StoreInformation as the root is marked; objects made in place under the
    /// root or the tumbler come through here.
    /// </summary>
    private static SceneObject Stored(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Add<StoreInformation>();
        return child;
    }

    /// <summary>
    /// The material and mesh are shared by the objects that receive them, which is why ColorMe
    /// makes its own copy before changing a colour.
    /// </summary>
    private static void Shape(SceneObject target, Material material, Mesh mesh)
    {
        target.Add<MeshRenderer>(renderer => renderer.Material = material);
        target.Add<MeshFilter>(filter => filter.Mesh = mesh);
    }
}
