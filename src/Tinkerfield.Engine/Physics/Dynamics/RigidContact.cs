using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Two shapes whose boxes overlap, on bodies that may touch. It touches while a manifold point is within
/// <see cref="TouchingDistance"/>; points further apart, up to the speculative distance, are solved but do not count.
/// </summary>
internal sealed class RigidContact
{
    public const float TouchingDistance = 0.01f;

    /// <summary>Its place in the world's list of contacts, or -1 once destroyed.</summary>
    internal int index = -1;

    /// <summary>Set by the narrow phase: what changed in this step, handled serially afterwards.</summary>
    internal ContactChange change;

    /// <summary>Whether the shapes are being pushed apart out of a deep overlap.</summary>
    internal bool pushedApart;

    internal RigidContact(RigidShape a, RigidShape b) => (ShapeA, ShapeB, BodyA, BodyB) = (a, b, a.Body, b.Body);

    public RigidShape ShapeA { get; private set; }

    public RigidShape ShapeB { get; private set; }

    /// <summary>
    /// The shapes' bodies, kept here too (a shape never changes body) so that a step reaches them at once.
    /// </summary>
    public RigidBody BodyA { get; private set; }

    public RigidBody BodyB { get; private set; }

    /// <summary>In the world, as the last step left it; the normal points from A to B.</summary>
    public Manifold Manifold;

    public bool IsTouching { get; internal set; }

    /// <summary>
    /// B's velocity minus A's at the first point, from the last step that found the two within the speculative
    /// distance and not yet touching: how fast they met, which the solver has often taken away by the time they touch.
    /// </summary>
    public Vector2 ApproachVelocity { get; internal set; }

    /// <summary>
    /// The surface for this step. Before each step these are reset to the mix of the two shapes' materials, and then
    /// <see cref="RigidWorld.EditContact"/> may change them.
    /// </summary>
    public bool Enabled { get; set; } = true;

    public float Friction { get; set; }

    public float Restitution { get; set; }

    /// <summary>
    /// Units a second. Friction drives the velocity of B's surface minus A's at each point, along the tangent
    /// (the normal turned clockwise: normal.Y, -normal.X), towards this speed instead of towards 0.
    /// </summary>
    public float TangentSpeed { get; set; }

    /// <summary>Whether the contact is still in its world.</summary>
    public bool IsAlive => index >= 0;

    /// <summary>The other body, as seen from one of the two.</summary>
    public RigidBody Other(RigidBody body) => body == BodyA ? BodyB : BodyA;

    /// <summary>
    /// Makes a destroyed contact new again, between two other shapes, as if just made: the world keeps destroyed
    /// contacts for the pairs it finds next rather than making new ones.
    /// </summary>
    internal void Reuse(RigidShape a, RigidShape b)
    {
        (ShapeA, ShapeB, BodyA, BodyB) = (a, b, a.Body, b.Body);
        (Manifold, IsTouching, ApproachVelocity, change) = (default, false, Vector2.Zero, ContactChange.None);
        pushedApart = false;
    }

    /// <summary>Friction mixes as the root of the product, bounce as the larger.</summary>
    internal void ResetSurface()
    {
        Enabled = true;
        Friction = MathF.Sqrt(ShapeA.Friction * ShapeB.Friction);
        Restitution = MathF.Max(ShapeA.Restitution, ShapeB.Restitution);
        TangentSpeed = 0;
    }
}

/// <summary>What the narrow phase found out about a contact.</summary>
internal enum ContactChange : byte
{
    None,
    Began,
    Ended,

    /// <summary>The boxes no longer overlap: the contact goes.</summary>
    Parted,

    /// <summary>Not touching, but one side will reach the other, which sleeps, within the step: it is woken.</summary>
    Reaches,
}
