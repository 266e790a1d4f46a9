namespace Tinkerfield.Engine.Rendering;

/// <summary>How a line is drawn. Widths and the length of one repeat of the texture are in world units.</summary>
internal readonly record struct LineStyle(
    float StartWidth, float EndWidth, Colour StartColour, Colour EndColour,
    Texture? Texture, float RepeatLength, Blend Blend)
{
    /// <summary>The length at which a texture laid across a line of some width keeps its proportions.</summary>
    public static float NaturalLength(Texture? texture, float width) =>
        texture is null || width <= 0 ? 1 : width * texture.Size.X / texture.Size.Y;
}
