namespace Tinkerfield.Compat.Inert;

/// <summary>How a <see cref="Camera3D"/> lights what it sees. Stored by value.</summary>
public enum RenderingPath
{
    UsePlayerSettings = -1,
    VertexLit = 0,
    Forward = 1,
    DeferredLighting = 2,
    DeferredShading = 3,
}
