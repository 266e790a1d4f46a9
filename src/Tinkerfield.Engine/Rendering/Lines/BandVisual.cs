namespace Tinkerfield.Engine.Rendering;

/// <summary>A visual drawn as a band whose width and colour run from a start to an end.</summary>
public abstract class BandVisual : Visual
{
    /// <summary>In world units, whatever the object's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    private protected float WidestWidth => MathF.Max(StartWidth, EndWidth);

    private protected virtual LineStyle StyleFor(Painter painter)
    {
        var texture = Material?.Texture;
        float repeat = LineStyle.NaturalLength(texture, WidestWidth) * (Material?.TextureScale.X ?? 1);
        return new LineStyle(StartWidth, EndWidth, Tinted(StartColour), Tinted(EndColour), texture, repeat, Blend);
    }
}
