namespace Tinkerfield.Content.World;

/// <summary>The colours of one environment's sky as the player sees them, that is with its tint applied.</summary>
/// <param name="Horizon">The haze behind the mountains.</param>
/// <param name="Low">The troposphere, at each of <see cref="Sky.TroposphereStops"/>.</param>
/// <param name="High">What the stratosphere darkens to as it thins out and lets the stars through.</param>
internal sealed record SkyPalette(string Horizon, string Low, string High, Colour? Tint = null)
{
    public List<Sprite> Troposphere() => Slices(LowAt);

    public List<Sprite> Stratosphere() => Slices(stop =>
    {
        float height = (float)stop / Sky.Slices;
        return Colour.Lerp(LowAt(Sky.Slices), Colour.Hex(High), height).WithAlpha(1 - Maths.SmoothStep(height));
    });

    private Colour LowAt(int stop) => Colour.Hex(Low.Split(' ')[stop]);

    private List<Sprite> Slices(Func<int, Colour> colourAt) =>
        [.. Enumerable.Range(0, Sky.Slices)
            .Select(i => Sprite.Gradient("Sky", Untinted(colourAt(i)), Untinted(colourAt(i + 1))))];

    private Colour Untinted(Colour seen) =>
        Tint is { } tint ? new Colour(seen.R / tint.R, seen.G / tint.G, seen.B / tint.B, seen.A) : seen;
}
