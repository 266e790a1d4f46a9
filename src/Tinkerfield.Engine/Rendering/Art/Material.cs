namespace Tinkerfield.Engine.Rendering;

/// <summary>How a visual's surface is filled: a colour it is multiplied by, a texture, and how it blends.</summary>
public sealed class Material(string name) : Asset(name)
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Repeated along lines and across shapes; sprites bring their own picture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How large one repeat of the texture is, as a multiple of its natural size.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Blend Blend { get; set; }
}
