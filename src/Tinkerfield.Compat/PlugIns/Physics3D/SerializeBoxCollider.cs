/*
 * Turns a box collider into a flat list of nine values and back, with size and centre split into
 * single floats. Save, LoadInto and IsSound share one order, so a change to any of them needs the
 * same change in the other two.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a box collider in three dimensions as a list of values.</summary>
[ComponentSerializerFor(typeof(BoxCollider3D))]
public sealed class SerializeBoxCollider : ComponentSerializerExtensionBase<BoxCollider3D>
{
    public override object?[] Save(BoxCollider3D target) =>
    [
        target.IsTrigger, target.Size.X, target.Size.Y, target.Size.Z, target.Center.X, target.Center.Y,
        target.Center.Z, target.Enabled, target.SharedMaterial,
    ];

    /// <summary>
    /// Slots 1 to 3 are the size and 4 to 6 the centre. A missing material becomes null.
    /// </summary>
    public override void LoadInto(object?[] data, BoxCollider3D instance)
    {
        instance.IsTrigger = (bool)data[0]!;
        instance.Size = new Vector3((float)data[1]!, (float)data[2]!, (float)data[3]!);
        instance.Center = new Vector3((float)data[4]!, (float)data[5]!, (float)data[6]!);
        (instance.Enabled, instance.SharedMaterial) = ((bool)data[7]!, data[8] as SurfaceMaterial);
    }

    protected override bool IsSound(object?[] data) => HasKinds(
        data, typeof(bool), typeof(float), typeof(float), typeof(float), typeof(float), typeof(float),
        typeof(float), typeof(bool), typeof(SurfaceMaterial));
}
