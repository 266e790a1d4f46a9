using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>A convex shape fixed to a body. Shapes carry no mass: the engine gives each body its own.</summary>
internal sealed class RigidShape
{
    internal RigidShape(RigidBody body, in Geometry geometry) => throw new NotImplementedException();

    public RigidBody Body { get; }

    /// <summary>In the body's own space.</summary>
    public Geometry Geometry { get; }

    /// <summary>Counts up in the order of creation.</summary>
    public int Id { get; }

    /// <summary>The engine's object for the shape.</summary>
    public object? Tag { get; set; }

    public float Friction { get; set; } = 0.6f;

    public float Restitution { get; set; }

    /// <summary>Asks for <see cref="RigidWorld.EditContact"/> on this shape's touching contacts before each solve.</summary>
    public bool EditsContacts { get; set; }

    /// <summary>The world box around the shape after the last step or move.</summary>
    public Aabb Bounds { get; }
}
