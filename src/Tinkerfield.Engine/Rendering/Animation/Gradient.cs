namespace Tinkerfield.Engine.Rendering;

/// <summary>A colour that runs through evenly spaced colours as a share goes from 0 to 1.</summary>
public readonly struct Gradient(params Colour[] colours)
{
    /// <summary>A colour that holds for half the time and then fades away.</summary>
    public static Gradient FadeOut(Colour colour) => new(colour, colour, colour.WithAlpha(0));

    public Colour At(float share)
    {
        var (from, to, blend) = Curve.Locate(colours.Length, share);
        return Colour.Lerp(colours[from], colours[to], blend);
    }
}
