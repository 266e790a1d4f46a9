/*
 * Turns a ball collider into a flat list of seven values and back. Save, LoadInto and IsSound rely
 * on the same order, so a new value has to be added to all three at the same place.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a ball collider as a list of values.</summary>
[ComponentSerializerFor(typeof(SphereCollider3D))]
public sealed class SerializeSphereCollider : ComponentSerializerExtensionBase<SphereCollider3D>
{
    public override object?[] Save(SphereCollider3D target) =>
    [
        target.IsTrigger, target.Radius, target.Center.X, target.Center.Y, target.Center.Z, target.Enabled,
        target.SharedMaterial,
    ];

    /// <summary>
    /// Slots 2 to 4 are the centre. Only the last slot, the material, may be empty.
    /// </summary>
    public override void LoadInto(object?[] data, SphereCollider3D instance)
    {
        (instance.IsTrigger, instance.Radius) = ((bool)data[0]!, (float)data[1]!);
        instance.Center = new Vector3((float)data[2]!, (float)data[3]!, (float)data[4]!);
        (instance.Enabled, instance.SharedMaterial) = ((bool)data[5]!, data[6] as SurfaceMaterial);
    }

    protected override bool IsSound(object?[] data) => HasKinds(
        data, typeof(bool), typeof(float), typeof(float), typeof(float), typeof(float), typeof(bool),
        typeof(SurfaceMaterial));
}
