/*
 * Turns a mesh collider into a list of five values and back. The slots have no names, so Save,
 * LoadInto and IsSound must keep the same order.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a mesh collider as a list of values; its mesh goes by reference.</summary>
[ComponentSerializerFor(typeof(MeshCollider3D))]
public sealed class SerializeMeshCollider : ComponentSerializerExtensionBase<MeshCollider3D>
{
    public override object?[] Save(MeshCollider3D target) =>
        [target.Convex, target.IsTrigger, target.SharedMaterial, target.SharedMesh, target.Enabled];

    /// <summary>
    /// Material and mesh may come back null, but an empty slot for any of the three flags would
    /// throw.
    /// </summary>
    public override void LoadInto(object?[] data, MeshCollider3D instance)
    {
        (instance.Convex, instance.IsTrigger) = ((bool)data[0]!, (bool)data[1]!);
        (instance.SharedMaterial, instance.SharedMesh) = (data[2] as SurfaceMaterial, data[3] as Mesh);
        instance.Enabled = (bool)data[4]!;
    }

    protected override bool IsSound(object?[] data) =>
        HasKinds(data, typeof(bool), typeof(bool), typeof(SurfaceMaterial), typeof(Mesh), typeof(bool));
}
