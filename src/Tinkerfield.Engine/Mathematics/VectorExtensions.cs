namespace Tinkerfield.Engine.Mathematics;

/// <summary>Plane geometry on .NET's vectors. Angles are degrees, anticlockwise.</summary>
public static class VectorExtensions
{
    private const float NegligibleSquaredLength = 1e-10f;

    /// <summary>The unit vector along this one, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < NegligibleSquaredLength ? Vector2.Zero : Vector2.Normalize(vector);

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() < NegligibleSquaredLength ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Maths.Direction(degrees);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>This vector turned a quarter anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The angle from the x axis, from -180 to 180.</summary>
    public static float AngleDegrees(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

    /// <summary>The shortest turn from this direction to another, from -180 to 180.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        new Vector2(Vector2.Dot(from, to), from.Cross(to)).AngleDegrees();

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 LimitedTo(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Equality up to rounding.</summary>
    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < NegligibleSquaredLength;

    /// <inheritdoc cref="IsNear(Vector2, Vector2)"/>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < NegligibleSquaredLength;

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    public static bool IsFinite(this Vector3 vector) => vector.XY().IsFinite() && float.IsFinite(vector.Z);
}
