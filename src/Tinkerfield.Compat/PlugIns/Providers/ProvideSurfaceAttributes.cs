using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// The members that are saved of meshes, their renderers and lights in three dimensions: those of the shapes, but a
/// shared mesh where a shape has a material and a mesh of its own.
/// </summary>
[AttributeListProvider(typeof(SurfaceRenderer))]
[AttributeListProvider(typeof(MeshFilter))]
[AttributeListProvider(typeof(PointLight))]
public sealed class ProvideSurfaceAttributes() : ProvideAttributes(false, Names)
{
    private static readonly string[] Names =
    [
        .. ProvideColliderAttributes.Names.Where(name => name is not ("material" or "mesh")).Take(2),
        "sharedMesh",
        .. ProvideColliderAttributes.Names.Where(name => name is not ("material" or "mesh")).Skip(2),
    ];
}
