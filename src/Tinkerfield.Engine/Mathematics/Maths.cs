namespace Tinkerfield.Engine.Mathematics;

/// <summary>
/// Number helpers that .NET lacks, or has only in forms that throw. Angles are degrees, anticlockwise.
/// </summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts a minimum above the maximum.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> =>
        value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>The value <paramref name="t"/> of the way along, never beyond either end.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far along a value lies, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases <paramref name="t"/> in and out between 0 and 1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var rest = value % length;
        if (rest < 0)
            rest += length;
        return rest >= length ? 0 : rest;
    }

    /// <summary>The shortest turn between two angles, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxChange) =>
        MathF.Abs(to - from) <= maxChange ? to : from + MathF.CopySign(1, to - from) * maxChange;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    /// <summary>The unit vector at this angle from the x axis; exact at right angles.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>-1 for negative values, otherwise 1 (for zero too).</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
