namespace Tinkerfield.Engine.Physics;

// The library's world, and the ground that joints to the world hold on to.
internal sealed partial class Simulation
{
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

    public SolverWorld World { get; } = new(new SolverVector(0, -10));

    /// <summary>The shapeless body at the origin that stands for the world in joints.</summary>
    public SolverBody Ground { get; }

    public Vector2 Gravity
    {
        get => World.Gravity.ToEngine();
        set => World.Gravity = value.ToSolver();
    }

    /// <summary>The library steps on the calling thread alone, whatever it is asked for.</summary>
    public int Workers
    {
        get => 1;
        set { }
    }
}
