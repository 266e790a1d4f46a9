namespace Tinkerfield.Engine.Physics;

/// <summary>Carries values between the engine and the physics library.</summary>
internal static class Conversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static float ToRadians(this float degrees) => degrees * Maths.DegreesToRadians;

    public static float ToDegrees(this float radians) => radians * Maths.RadiansToDegrees;

    /// <summary>
    /// A setting as the solver can take it: negative values and NaN become 0, infinity a huge number.
    /// </summary>
    public static float NonNegative(this float value) => value > 0 ? Math.Min(value, 1e15f) : 0;

    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    public static bool IsDynamic(this SolverBody body) => body.BodyType == SolverBodyType.Dynamic;
}
