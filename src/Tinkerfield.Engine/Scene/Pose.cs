using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>A position, depth, angle and scale, in a parent or in the world.</summary>
internal readonly record struct Pose(Vector2 Position, float Depth, float Angle, Vector2 Scale)
{
    public static Pose Identity => new(Vector2.Zero, 0, 0, Vector2.One);

    /// <summary>-1 when mirrored, where a child's anticlockwise turn shows as a clockwise one.</summary>
    public float Handedness => Maths.Sign(Scale.X) * Maths.Sign(Scale.Y);

    public bool IsFinite => Position.IsFinite() && float.IsFinite(Depth) && float.IsFinite(Angle) && Scale.IsFinite();

    /// <summary>The scale handed down to a child at this local angle.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public Vector2 ScaleAlong(float angle)
    {
        var size = Vector2.Abs(Scale);
        if (size.X == size.Y || angle == 0)
            return Scale;

        var axis = Maths.Direction(angle);
        return Vector2.CopySign(new((axis * size).Length(), (axis.Perpendicular() * size).Length()), Scale);
    }

    [MethodImpl(HotCode.AtOnce)]
    public Matrix3x2 ToMatrix()
    {
        var right = Angle == 0 ? Vector2.UnitX : Maths.Direction(Angle);
        return new(right.X * Scale.X, right.Y * Scale.X, -right.Y * Scale.Y, right.X * Scale.Y, Position.X, Position.Y);
    }

    public override string ToString() => $"{Position} at depth {Depth}, angle {Angle} and scale {Scale}";
}
