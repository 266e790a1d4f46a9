namespace Tinkerfield.Engine.Physics;

/// <summary>The physics of one game: keeps the solver in line with the scene and steps it.</summary>
internal sealed partial class Simulation : LoopSystem
{
    private int lastColliderId;

    public Simulation()
    {
        // Polygons are checked before they reach the library, whose own hull can loop for ever on close points.
        nkast.Aether.Physics2D.Settings.UseConvexHullPolygons = false;
        Ground = World.CreateBody();
        Ground.IgnoreCCD = true;
        Contacts = new ContactTracker(World);
        Overlaps = new OverlapTracker(this);
        World.ContactManager.ContactFilter = (a, b) => MayTouch(a.Collider(), b.Collider());
        _ = new KnownPairs(World);
    }

    public static Simulation Current => GameLoop.System<Simulation>();

    public SolverWorld World { get; } = new(new SolverVector(0, -10));

    /// <summary>The shapeless body at the origin that stands for the world in joints.</summary>
    public SolverBody Ground { get; }

    public ContactTracker Contacts { get; }

    public OverlapTracker Overlaps { get; }

    public ColliderIndex Triggers { get; } = new();

    public ColliderIndex Solids { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    public List<Effector> Effectors { get; } = [];

    public EditQueue BodyEdits { get; } = new();

    public EditQueue ColliderEdits { get; } = new();

    public EditQueue JointEdits { get; } = new();

    /// <summary>For each layer, the mask of the layers it passes through.</summary>
    public int[] IgnoredLayers { get; } = new int[Layers.Count];

    public int NextColliderId() => ++lastColliderId;

    public bool MayTouch(Collider a, Collider b) =>
        !Layers.Holds(IgnoredLayers[a.Owner.Layer], b.Owner.Layer) && !a.Ignores(b);

    /// <summary>Brings the solver up to date with every edit made to the scene.</summary>
    public void CatchUp()
    {
        // Colliders need their bodies in place and change their masses; joints need both.
        while (!BodyEdits.IsEmpty || !ColliderEdits.IsEmpty || !JointEdits.IsEmpty)
        {
            BodyEdits.ApplyAll();
            ColliderEdits.ApplyAll();
            JointEdits.ApplyAll();
        }
    }

    protected internal override void SceneUnloaded() => CatchUp();
}
