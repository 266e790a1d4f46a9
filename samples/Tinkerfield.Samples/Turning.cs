namespace Tinkerfield.Samples;

/// <summary>Turning one direction towards another by a limited angle.</summary>
public static class Turning
{
    /// <summary>
    /// The current vector turned towards the target by at most <paramref name="maxRadians"/>, with the target's length.
    /// A zero vector on either side gives the target at once.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
    {
        var (from, to) = (current.Length(), target.Length());
        if (from < 1e-6f || to < 1e-6f)
            return target;

        var (start, end) = (current / from, target / to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1));
        if (angle <= maxRadians)
            return target;

        var axis = Vector3.Cross(start, end);
        if (axis.LengthSquared() < 1e-12f)
            axis = Vector3.Cross(start, MathF.Abs(start.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians);
        return Vector3.Transform(start, turn) * to;
    }
}
