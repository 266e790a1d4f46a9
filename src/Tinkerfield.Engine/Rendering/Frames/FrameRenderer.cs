using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Draws whole frames, the main camera's view and then the interface, to the window or to a picture.</summary>
public static class FrameRenderer
{
    internal static IOverlay? Overlay { get; set; }

    private static RenderSystem System => GameLoop.System<RenderSystem>();

    /// <summary>Draws to the window, whose size is given in pixels. The caller then swaps its buffers.</summary>
    /// <param name="progress">How much of the time to the next game frame has passed, 0 to 1.</param>
    public static void Draw(GlSurface surface, int width, int height, float progress)
    {
        if (width <= 0 || height <= 0)
            return;

        Draw(surface.Sized(width, height).Canvas, SKRect.Create(width, height), progress);
        surface.Flush();
    }

    /// <summary>The screen as it stands now, with everything exactly where the game has put it.</summary>
    public static Texture Capture() => Capture(progress: null, withInterface: true);

    /// <summary>As <see cref="Capture()"/>, without the interface.</summary>
    public static Texture CaptureWorld() => Capture(progress: null, withInterface: false);

    internal static Texture Capture(float? progress, bool withInterface)
    {
        int width = Display.Width, height = Display.Height;
        return new Texture("Screen", Raster.Paint(width, height,
            canvas => Draw(canvas, SKRect.Create(width, height), progress, withInterface)));
    }

    internal static void Draw(SKCanvas canvas, SKRect screen, float? progress, bool withInterface = true)
    {
        System.Progress = progress;
        if (System.CameraFor(null) is { } camera)
            System.DrawView(camera, canvas, screen);
        else
            canvas.Clear(SKColors.Black);

        if (withInterface)
            Overlay?.Draw(canvas, progress ?? 1);
        SpriteRasters.Age();
        PictureCache.Age();
    }

    /// <summary>Draws the view of the camera that has this texture as its target, if there is one.</summary>
    internal static bool DrawCameraView(Texture texture, SKCanvas canvas, SKRect target)
    {
        if (System.CameraFor(texture) is not { } camera)
            return false;

        System.DrawView(camera, canvas, target);
        return true;
    }
}
