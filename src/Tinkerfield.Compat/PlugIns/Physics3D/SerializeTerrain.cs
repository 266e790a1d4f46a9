using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores whether a terrain is switched on; its ground is authored data.</summary>
[ComponentSerializerFor(typeof(Terrain))]
public sealed class SerializeTerrain : ComponentSerializerExtensionBase<Terrain>
{
    public override object?[] Save(Terrain target) => [target.Enabled];

    public override void LoadInto(object?[] data, Terrain instance) => instance.Enabled = (bool)data[0]!;

    protected override bool IsSound(object?[] data) => HasKinds(data, typeof(bool));
}
