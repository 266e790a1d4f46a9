namespace Tinkerfield.Compat.Inert;

/// <summary>
/// The settings of a view into three dimensions. The world is drawn by <see cref="Rendering.Camera"/>, not by this.
/// </summary>
public sealed class Camera3D : Switchable
{
    /// <summary>What <see cref="RenderingPath.UsePlayerSettings"/> comes to.</summary>
    public const RenderingPath DefaultRenderingPath = RenderingPath.Forward;

    /// <summary>As configured.</summary>
    public RenderingPath RenderingPath { get; set; } = RenderingPath.UsePlayerSettings;

    /// <summary>The path it really takes.</summary>
    public RenderingPath ActualRenderingPath =>
        RenderingPath == RenderingPath.UsePlayerSettings ? DefaultRenderingPath : RenderingPath;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000;

    /// <summary>A camera of greater depth is drawn over one of lesser.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen it fills, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Area Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public bool UseOcclusionCulling { get; set; } = true;

    public bool AllowHdr { get; set; }

    public Texture? TargetTexture { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view, in world units, when <see cref="Orthographic"/>.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Colour Background { get; set; } = Colour.Hex("#314d79");
}
