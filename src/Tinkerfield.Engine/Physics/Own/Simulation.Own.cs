using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The engine's own solver, and the ground that joints to the world hold on to.
internal sealed partial class Simulation
{
    public Simulation()
    {
        World.ShouldCollide = (a, b) => MayTouch(a.Collider(), b.Collider());
        Contacts = new ContactTracker(World);
        Overlaps = new OverlapTracker(this);
    }

    public SolverWorld World { get; } = new();

    /// <summary>The shapeless body at the origin that stands for the world in joints.</summary>
    public SolverBody Ground => World.Ground;

    public Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Threads that share a step, the calling one included.</summary>
    public int Workers
    {
        get => World.Workers;
        set => World.Workers = Math.Clamp(value, 1, Environment.ProcessorCount);
    }
}
