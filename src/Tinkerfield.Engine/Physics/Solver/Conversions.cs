namespace Tinkerfield.Engine.Physics;

/// <summary>Carries values between the engine and the solver.</summary>
internal static partial class Conversions
{
    public static float ToRadians(this float degrees) => degrees * Maths.DegreesToRadians;

    public static float ToDegrees(this float radians) => radians * Maths.RadiansToDegrees;

    /// <summary>
    /// A setting as the solver can take it: negative values and NaN become 0, infinity a huge number.
    /// </summary>
    public static float NonNegative(this float value) => value > 0 ? Math.Min(value, 1e15f) : 0;
}
