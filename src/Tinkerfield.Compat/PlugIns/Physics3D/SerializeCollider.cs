/*
 * Turns a terrain collider into a list of three values and back: surface material, terrain data
 * and switch. Save, LoadInto and IsSound depend on that order.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a terrain collider as a list of values; its terrain goes by reference.</summary>
[ComponentSerializerFor(typeof(TerrainCollider3D))]
public sealed class SerializeCollider : ComponentSerializerExtensionBase<TerrainCollider3D>
{
    public override object?[] Save(TerrainCollider3D target) =>
        [target.SharedMaterial, target.TerrainData, target.Enabled];

    /// <summary>
    /// Either reference becomes null if its slot is empty; the switch must be a bool.
    /// </summary>
    public override void LoadInto(object?[] data, TerrainCollider3D instance)
    {
        (instance.SharedMaterial, instance.TerrainData) = (data[0] as SurfaceMaterial, data[1] as TerrainData);
        instance.Enabled = (bool)data[2]!;
    }

    protected override bool IsSound(object?[] data) =>
        HasKinds(data, typeof(SurfaceMaterial), typeof(TerrainData), typeof(bool));
}
