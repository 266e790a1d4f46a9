using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>The picture behind a sprite, which can be painted at any resolution.</summary>
internal abstract class Artwork
{
    /// <summary>The rectangle the picture covers, in world units about its pivot.</summary>
    public abstract Area Bounds { get; }

    /// <summary>Paints the picture upright into a rectangle of a canvas whose y points down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect target);
}
