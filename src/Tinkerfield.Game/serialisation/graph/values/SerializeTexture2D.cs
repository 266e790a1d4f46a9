using System.Buffers.Binary;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a texture by reference, or as a PNG picture when it was made while the game ran.</summary>
[Serializer(typeof(Texture))]
public sealed class SerializeTexture2D : SerializerExtensionBase<Texture>
{
    private const int LongestSide = 4096;

    // The engine samples every texture alike, so these settings are constants.
    private const int Anisotropy = 1, Filter = 1, Format = 4, Mipmaps = 0, Wrap = 0;
    private const float MipmapBias = 0;

    public override object?[] Save(Texture target)
    {
        if (SaveGameManager.GetAssetId(target) is { IsAsset: true } reference)
            return [true, reference];
        var texelSize = Vector2.One / new Vector2(target.Width, target.Height);
        return [false, Anisotropy, Filter, Format, MipmapBias, Mipmaps, target.Name, texelSize, Wrap, target.ToPng()];
    }

    public override object? Load(object?[] data, object? instance) => data switch
    {
        [true, SaveGameManager.AssetReference reference] => SaveGameManager.GetAsset(reference),
        [false, _, _, _, _, _, string name, _, _, byte[] png] => Decode(png, name) ?? throw Malformed(),
        _ => throw Malformed(),
    };

    /// <summary>None for bytes that are no PNG picture, or whose header announces one of unreasonable size.</summary>
    internal static Texture? Decode(byte[] png, string name)
    {
        const int WidthAt = 16, HeightAt = 20;
        var isReasonable = png.Length > HeightAt + sizeof(int) && png.AsSpan(1).StartsWith("PNG"u8)
            && BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(WidthAt)) <= LongestSide
            && BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(HeightAt)) <= LongestSide;
        return isReasonable ? Texture.FromPng(png, name) : null;
    }
}
