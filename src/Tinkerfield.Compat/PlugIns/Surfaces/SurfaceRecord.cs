using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>The record of a renderer of meshes, which has a material for each sub-mesh.</summary>
public abstract class SurfaceRecord<T> : RendererRecord<T> where T : SurfaceRenderer
{
    protected override IEnumerable<Material?> MaterialsOf(T renderer) => renderer.Materials;

    protected override void UseMaterials(T renderer, List<Material?> stored) => renderer.Materials = [.. stored];
}
