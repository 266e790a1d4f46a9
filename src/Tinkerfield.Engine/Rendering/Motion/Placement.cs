using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A world matrix taken apart into numbers that can be blended. The position is an arm from an anchor, so that
/// whatever hangs on a turning body swings round it on an arc.
/// </summary>
/// <param name="Angles">The directions of the arm and of the x axis, in radians.</param>
/// <param name="Lengths">The arm's length, the x scale, the shear and the y scale (negative when mirrored).</param>
internal readonly record struct Placement(Vector2 Anchor, Vector2 Angles, Vector4 Lengths)
{
    public bool IsMirrored => Lengths.W < 0;

    public static Placement At(Vector2 point) => new(point, default, default);

    [MethodImpl(HotCode.AtOnce)]
    public static Placement From(in Matrix3x2 m, Vector2 anchor)
    {
        var arm = m.Translation - anchor;
        var xAxis = new Vector2(m.M11, m.M12);
        float scale = xAxis.Length();
        var along = scale > 0 ? xAxis / scale : Vector2.UnitX;
        return new Placement(
            anchor,
            new Vector2(MathF.Atan2(arm.Y, arm.X), MathF.Atan2(along.Y, along.X)),
            new Vector4(arm.Length(), scale, along.X * m.M21 + along.Y * m.M22, along.X * m.M22 - along.Y * m.M21));
    }

    /// <summary>The change from an earlier pose to this one, turning the shorter way round.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public Placement Since(in Placement earlier)
    {
        var turn = Angles - earlier.Angles;
        turn -= Vector2.Round(turn / MathF.Tau) * MathF.Tau;
        return new Placement(Anchor - earlier.Anchor, turn, Lengths - earlier.Lengths);
    }

    public Placement Plus(in Placement change, float share) =>
        new(Anchor + change.Anchor * share, Angles + change.Angles * share, Lengths + change.Lengths * share);

    public Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Vector2.SinCos(Angles);
        var position = Anchor + new Vector2(cos.X, sin.X) * Lengths.X;
        var (scaleX, shear, scaleY) = (Lengths.Y, Lengths.Z, Lengths.W);
        return new Matrix3x2(
            cos.Y * scaleX, sin.Y * scaleX,
            cos.Y * shear - sin.Y * scaleY, sin.Y * shear + cos.Y * scaleY,
            position.X, position.Y);
    }
}
