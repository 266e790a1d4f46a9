using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Something drawn over the world: the interface.</summary>
internal interface IOverlay
{
    /// <param name="canvas">The whole display in pixels, with y pointing down.</param>
    /// <param name="progress">How much of the time to the next game frame has passed, 0 to 1.</param>
    void Draw(SKCanvas canvas, float progress);
}
