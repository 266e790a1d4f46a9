namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// An orthographic view of the world, centred on its object. Screen points are pixels, y pointing up.
/// </summary>
public sealed class Camera : Switchable
{
    private Track positionTrack;
    private Track zoomTrack;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera Main => GameLoop.System<RenderSystem>().CameraFor(null)
        ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 14;

    public Colour Background { get; set; } = Colour.Hex("#4aa8f0");

    /// <summary>Where this camera's view appears instead of the screen; see <see cref="Texture.ForCamera"/>.</summary>
    public Texture? TargetTexture { get; set; }

    public Vector2 PixelSize =>
        TargetTexture is { } texture ? new Vector2(texture.Width, texture.Height) : Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / (2 * HalfHeight);

    /// <summary>The part of the world in view.</summary>
    public Area View => Area.Around(Transform.Position, new Vector2(Aspect, 1) * (2 * HalfHeight));

    internal bool HasJumped => positionTrack.HasJumped;

    public Vector2 ScreenToWorld(Vector2 screen) => Transform.Position + (screen - PixelSize / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => (world - Transform.Position) * PixelsPerUnit + PixelSize / 2;

    /// <summary>Viewport points run from (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 ScreenToViewport(Vector2 screen) => screen / PixelSize;

    public Vector2 WorldToViewport(Vector2 world) => ScreenToViewport(WorldToScreen(world));

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * PixelSize);

    internal void Sample(in Moment moment)
    {
        positionTrack.Sample(Placement.At(Transform.Position), moment);
        zoomTrack.Sample(Placement.At(new Vector2(0, HalfHeight)), moment);
    }

    internal (Vector2 Centre, float HalfHeight) ViewAt(float? progress) =>
        progress is { } t && positionTrack.IsStarted
            ? (positionTrack.At(t).Anchor, zoomTrack.At(t).Anchor.Y)
            : (Transform.Position, HalfHeight);

    protected internal override void OnActivated()
    {
        positionTrack.Restart();
        zoomTrack.Restart();
        GameLoop.System<RenderSystem>().Cameras.Add(this);
    }

    protected internal override void OnDeactivated() => GameLoop.System<RenderSystem>().Cameras.Remove(this);
}
