using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>A texture used as the picture of a sprite.</summary>
internal sealed class TextureArtwork(Texture texture) : Artwork
{
    public Texture Texture => texture;

    public override Area Bounds => new(-texture.Size / 2, texture.Size / 2);

    public override void Paint(SKCanvas canvas, SKRect target) => texture.Draw(canvas, target, Colour.White);
}
