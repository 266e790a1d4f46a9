using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>A picture that batched triangles take their pixels from.</summary>
internal interface ITriangleFill
{
    SKShader Shader { get; }
}
