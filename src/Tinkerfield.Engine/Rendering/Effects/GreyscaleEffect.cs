using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws the sprite in shades of grey.</summary>
public sealed class GreyscaleEffect : SpriteEffect
{
    private const float Red = 0.2989f, Green = 0.587f, Blue = 0.114f;

    /// <summary>The grey that is as bright as a colour, with the same alpha.</summary>
    public static Colour ToGrey(Colour colour)
    {
        float grey = Red * colour.R + Green * colour.G + Blue * colour.B;
        return new Colour(grey, grey, grey, colour.A);
    }

    internal static SKColorFilter CreateFilter() => SKColorFilter.CreateColorMatrix(
    [
        Red, Green, Blue, 0, 0,
        Red, Green, Blue, 0, 0,
        Red, Green, Blue, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
