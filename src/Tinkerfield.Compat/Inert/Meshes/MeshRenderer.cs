namespace Tinkerfield.Compat.Inert;

/// <summary>Would show the mesh of its object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : SurfaceRenderer;
