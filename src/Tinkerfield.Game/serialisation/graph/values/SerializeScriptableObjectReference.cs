namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores one of the game's own data assets. They are all authored, so always by reference.</summary>
[Serializer(typeof(tumblePhysicsMaterial))]
public sealed class SerializeScriptableObjectReference : SerializerExtensionBase<Asset>
{
    public override object?[] Save(Asset target) => [false, SaveGameManager.GetAssetId(target)];

    public override object? Load(object?[] data, object? instance) =>
        data is [false, SaveGameManager.AssetReference reference]
            ? SaveGameManager.GetAsset(reference)
            : throw Malformed();
}
