namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a sprite, a sound, a template or any other asset by its type and name.</summary>
[SubTypeSerializer(typeof(Asset))]
public sealed class SerializeAssetReference : SerializerExtensionBase<Asset>
{
    public override object?[] Save(Asset target) => [SaveGameManager.GetAssetId(target)];

    public override object? Load(object?[] data, object? instance) =>
        data is [SaveGameManager.AssetReference reference] ? SaveGameManager.GetAsset(reference) : throw Malformed();
}
