/*
 * Copies vectors across the library boundary component by component, with no change of unit or
 * axis.
 */
namespace Tinkerfield.Engine.Physics;

// The library's own vector and its objects' tags.
internal static partial class Conversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Relies on AddShapes having set the tag to the owning collider; a tag of another type throws
    /// here.
    /// </summary>
    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    public static bool IsDynamic(this SolverBody body) => body.BodyType == SolverBodyType.Dynamic;
}
