/*
 * Stateless extension methods that carry colours, points, matrices and blends over to SkiaSharp,
 * with colours and matrices also coming back.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Conversions between the engine's values and the drawing library's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Colour colour)
    {
        var (red, green, blue, alpha) = colour.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    public static Colour ToColour(this SKColor colour) =>
        Colour.FromBytes(colour.Red, colour.Green, colour.Blue, colour.Alpha);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Skia takes its values row by row for column vectors, so the off-diagonal pair swaps places:
    /// M21, y's share in x, becomes SkewX.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Drops the perspective row, so only affine matrices survive the round trip.
    /// </summary>
    public static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    public static SKBlendMode ToSkia(this Blend blend) =>
        blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>How much a matrix stretches along each of its own axes.</summary>
    public static Vector2 AxisLengths(this Matrix3x2 m) =>
        Vector2.SquareRoot(new Vector2(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
