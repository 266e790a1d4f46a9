namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>A rotation as its cosine and sine, which turn vectors without trigonometry.</summary>
internal readonly record struct Rotation(float Cos, float Sin)
{
    public static Rotation Identity => new(1, 0);

    /// <summary>Radians, anticlockwise.</summary>
    public static Rotation FromAngle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Radians in (-pi, pi].</summary>
    public float Angle => MathF.Atan2(Sin, Cos);

    public Vector2 Apply(Vector2 v) => new(Cos * v.X - Sin * v.Y, Sin * v.X + Cos * v.Y);

    public Vector2 Unapply(Vector2 v) => new(Cos * v.X + Sin * v.Y, -Sin * v.X + Cos * v.Y);

    /// <summary>This rotation followed by another.</summary>
    public Rotation Then(Rotation next) =>
        new(next.Cos * Cos - next.Sin * Sin, next.Sin * Cos + next.Cos * Sin);

    /// <summary>
    /// Turns by a small angle in radians the way a sub-step does: cheap, and kept to unit length.
    /// </summary>
    public Rotation Integrate(float radians)
    {
        var (c, s) = (Cos - radians * Sin, Sin + radians * Cos);
        var length = MathF.Sqrt(c * c + s * s);
        return length > 0 ? new(c / length, s / length) : Identity;
    }
}
