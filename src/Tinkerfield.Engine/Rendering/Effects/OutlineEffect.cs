namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws a band of colour around the sprite; the outlined parts of one assembly share one outline.</summary>
public sealed class OutlineEffect : SpriteEffect
{
    public Colour Colour { get; set; } = Colour.White;
}
