namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws the sprite in shades of one colour, whatever its own colours are.</summary>
public sealed class TintEffect : SpriteEffect
{
    public Colour Colour { get; set; } = Colour.White;
}
