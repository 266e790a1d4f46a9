/*
 * Gets from a solver shape back to its engine collider.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's objects' tags.
internal static partial class Conversions
{
    /// <summary>
    /// Relies on AddShapes having stored the collider as the tag.
    /// </summary>
    public static Collider Collider(this RigidShape shape) => (Collider)shape.Tag!;

    public static bool IsDynamic(this SolverBody body) => body.Kind == RigidKind.Dynamic;
}
