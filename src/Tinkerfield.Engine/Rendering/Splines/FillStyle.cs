namespace Tinkerfield.Engine.Rendering;

/// <summary>How the inside of a shape is painted, and where the shape's own space lies in the world.</summary>
internal readonly record struct FillStyle(Material? Material, Colour Colour, Matrix3x2 Pose)
{
    /// <summary>The size of one repeat of the texture, in the shape's own units.</summary>
    public Vector2 Tile { get; } =
        Material?.Texture is { } texture ? texture.Size * Material.TextureScale : Vector2.One;
}
