/*
 * Converts colours between float channels, bytes, hex text and hue-saturation-value. Hex text is
 * packed into one integer and split into bytes by FromBytes, while ToBytes and ToHex both round
 * through ToByte. Nothing clamps the channels when a colour is made, so products and sums may
 * leave 0 to 1 until they are turned into bytes.
 */
using System.Globalization;

namespace Tinkerfield.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour Clear => default;

    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    public static Colour Red => new(1, 0, 0);

    public static Colour Green => new(0, 1, 0);

    public static Colour Blue => new(0, 0, 1);

    public static Colour Yellow => new(1, 0.92f, 0.016f);

    public static Colour Cyan => new(0, 1, 1);

    public static Colour Magenta => new(1, 0, 1);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" is optional.</summary>
    public static Colour Hex(string text) =>
        TryParseHex(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Hex"/>
    public static bool TryParseHex(string? text, out Colour colour)
    {
        // Null becomes an empty span, which the length check then rejects.
        var digits = text.AsSpan().Trim().TrimStart('#');
        colour = default;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        // Six digits carry no alpha, so they move up a byte and get an opaque one: ff8000 becomes
        // ff8000ff.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xff;
        colour = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(float sector)
        {
            // Each channel is the same trapezoid over six hue sectors, shifted by its own offset.
            // For hue 1/3 at full saturation and value, k is 1, 5 and 3, the clamped minimum is 1,
            // 0 and 1, and the result is green (0, 1, 0).
            var k = Maths.Repeat(sector + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    public readonly (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"RRGGBB", without alpha.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <inheritdoc cref="FromHsv"/>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, so it is given as 0; returning here also avoids dividing by a zero
        // range or, for black, a zero value.
        if (range <= 0)
            return (0, 0, value);

        // The largest channel picks the base sector (red 0, green 2, blue 4) and the other two
        // shift it by up to one either way.
        var sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        // Between magenta and red the sector is negative, so it is wrapped: magenta gives -1,
        // hence a hue of 5/6.
        return (Maths.Repeat(sector / 6, 1), range / value, value);
    }

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest: 0.5 gives 128. Clamping first
    /// keeps the result within a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
