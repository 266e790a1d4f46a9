using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>A convex shape fixed to a body. Shapes carry no mass: the engine gives each body its own.</summary>
internal sealed class RigidShape
{
    /// <summary>Its proxy in the broad phase's tree for its body's kind, or -1 outside it.</summary>
    internal int proxy = -1;

    internal bool inStaticTree;

    /// <summary>
    /// The box in the tree: <see cref="Bounds"/> grown by a margin and stretched ahead along the last move.
    /// </summary>
    internal Aabb fatBounds;

    /// <summary>Whether the shape's pairs are to be looked for at the start of the next step.</summary>
    internal bool moved;

    /// <summary>Set by a parallel box update when the box left <see cref="fatBounds"/>.</summary>
    internal bool enlarged;

    /// <summary>A field, so that the hot paths pass it by reference.</summary>
    internal readonly Geometry geometry;

    internal RigidShape(RigidBody body, in Geometry geometry)
    {
        Body = body;
        this.geometry = geometry;
        Id = body.World.NextShapeId();
        Bounds = this.geometry.Bounds(body.Pose);
    }

    public RigidBody Body { get; }

    /// <summary>In the body's own space.</summary>
    public Geometry Geometry => geometry;

    /// <summary>Counts up in the order of creation.</summary>
    public int Id { get; }

    /// <summary>The engine's object for the shape.</summary>
    public object? Tag { get; set; }

    public float Friction { get; set; } = 0.6f;

    public float Restitution { get; set; }

    /// <summary>
    /// Asks for <see cref="RigidWorld.EditContact"/> before each solve on this shape's contacts that have points,
    /// touching or about to.
    /// </summary>
    public bool EditsContacts { get; set; }

    /// <summary>The world box around the shape after the last step or move.</summary>
    public Aabb Bounds { get; internal set; }
}
