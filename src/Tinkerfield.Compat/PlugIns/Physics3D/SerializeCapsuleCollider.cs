/*
 * Turns a capsule collider into a flat list of nine values and back. Save, LoadInto and IsSound
 * must agree on the order, in which the direction comes last.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a capsule collider as a list of values.</summary>
[ComponentSerializerFor(typeof(CapsuleCollider3D))]
public sealed class SerializeCapsuleCollider : ComponentSerializerExtensionBase<CapsuleCollider3D>
{
    public override object?[] Save(CapsuleCollider3D target) =>
    [
        target.IsTrigger, target.Radius, target.Center.X, target.Center.Y, target.Center.Z, target.Height,
        target.Enabled, target.SharedMaterial, target.Direction,
    ];

    /// <summary>
    /// The casts throw on a value of another kind, whereas the material turns to null.
    /// </summary>
    public override void LoadInto(object?[] data, CapsuleCollider3D instance)
    {
        (instance.IsTrigger, instance.Radius) = ((bool)data[0]!, (float)data[1]!);
        instance.Center = new Vector3((float)data[2]!, (float)data[3]!, (float)data[4]!);
        (instance.Height, instance.Enabled) = ((float)data[5]!, (bool)data[6]!);
        (instance.SharedMaterial, instance.Direction) = (data[7] as SurfaceMaterial, (int)data[8]!);
    }

    /// <summary>
    /// Besides the kinds, the direction must be 0, 1 or 2; a list ending in 3 is not sound.
    /// </summary>
    protected override bool IsSound(object?[] data) => HasKinds(
        data, typeof(bool), typeof(float), typeof(float), typeof(float), typeof(float), typeof(float),
        typeof(bool), typeof(SurfaceMaterial), typeof(int)) && data[8] is >= 0 and <= 2;
}
