namespace Tinkerfield.Engine.Physics;

/// <summary>The physics of one game: keeps the solver in line with the scene and steps it.</summary>
internal sealed partial class Simulation : LoopSystem
{
    private int lastColliderId;

    /// <summary>Every physics edit and query comes through here, and so from the game's thread alone.</summary>
    public static Simulation Current
    {
        get
        {
            MainThread.Check("A physics edit or query");
            return GameLoop.System<Simulation>();
        }
    }

    public ContactTracker Contacts { get; }

    public OverlapTracker Overlaps { get; }

    public ColliderIndex Triggers { get; } = new();

    public ColliderIndex Solids { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    /// <summary>
    /// Whether a body or joint has left the simulation since the lists were last cleared of those gone: most steps,
    /// none has, and going over thousands of bodies to find out costs a crowd's step tens of microseconds.
    /// </summary>
    public bool SomeHaveLeft { get; set; }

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
            Stir();
            BodyEdits.ApplyAll();
            ColliderEdits.ApplyAll();
            JointEdits.ApplyAll();
        }
    }

    protected internal override void SceneUnloaded() => CatchUp();
}
