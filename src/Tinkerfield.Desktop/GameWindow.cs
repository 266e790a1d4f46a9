/*
 * Opens the SDL window and its OpenGL context, and serves the engine as its host for the
 * clipboard, text input and browser. The constructor must finish each stage before the next:
 * hints, video, window, context, then the drawing surface; Dispose undoes them backwards. Failures
 * at launch become a LaunchException, while those of later services are only logged. Application
 * reads the size, visibility and refresh rate to pace its loop.
 */
using SDL;
using static SDL.SDL3;

namespace Tinkerfield.Desktop;

/// <summary>The resizable, high-DPI window with its OpenGL context, and the system services that go with it.</summary>
internal sealed unsafe class GameWindow : IHost, IDisposable
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const float AssumedRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlSurface surface;

    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetAppMetadata(Application.Name, Host.Version, null);
        // SDL would otherwise also report touches as mouse events and the reverse, so one tap
        // could count twice. The third hint lets the click that focuses the window reach the game
        // as well.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException($"{Application.Name} needs a display, and none could be opened.");

        var (width, height) = size ?? DefaultSize();
        // Must be set before the window is created, as SDL takes the framebuffer's format from
        // these attributes then.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow(Application.Name, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window leaves the context null too, so one check covers both failures.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw WithoutOpenGl(SDL_GetError());

        SDL_SetWindowMinimumSize(window, Options.SmallestSize.Width, Options.SmallestSize.Height);
        SDL_GL_SetSwapInterval(1);
        // Comes last because looking up OpenGL functions needs a current context, which
        // SDL_GL_CreateContext provides.
        surface = CreateSurface();
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to each of the points in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool CanBeSeen => (SDL_GetWindowFlags(window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>In hertz, of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // An unknown mode or a rate of 0 falls back to 60. The result must stay above zero,
            // because Application divides by it.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : AssumedRefreshRate;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => WarnUnless(SDL_SetClipboardText(value), "copy to the clipboard");
    }

    public bool WantsText
    {
        // SDL sends text input events only while this is on; key events arrive regardless.
        set => WarnUnless(value ? SDL_StartTextInput(window) : SDL_StopTextInput(window), "switch text input");
    }

    public void OpenInBrowser(Uri address) => WarnUnless(SDL_OpenURL(address.AbsoluteUri), $"open {address}");

    /// <inheritdoc cref="FrameRenderer.Draw(GlSurface, int, int, float)"/>
    public void Draw(float progress)
    {
        // Uses the size that EventPump last stored in Display, so drawing and pointer positions
        // agree.
        FrameRenderer.Draw(surface, Display.Width, Display.Height, progress);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The surface goes first, while the context it was created with still exists.
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Grown with the desktop's scale where windows are measured in pixels, as far as there is room.</summary>
    private static (int Width, int Height) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // The room may also push the scale below 1. A scale of 2 with 1920 by 1080 usable gives
        // 1.5 and a window of 1920 by 1080; with 1024 by 768 it gives 0.8 and 1024 by 576.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / DefaultWidth, (float)room.h / DefaultHeight));
        return ((int)(DefaultWidth * scale), (int)(DefaultHeight * scale));
    }

    private static GlSurface CreateSurface()
    {
        try
        {
            // The surface finds its OpenGL functions by name through SDL. A NotSupportedException
            // from it is reported like a missing context.
            return new GlSurface(name => SDL_GL_GetProcAddress(name));
        }
        catch (NotSupportedException failure)
        {
            throw WithoutOpenGl(failure.Message);
        }
    }

    private static LaunchException WithoutOpenGl(string? reason) =>
        new($"{Application.Name} needs OpenGL, and it could not be started: {reason}");

    private static void WarnUnless(bool succeeded, string attempt)
    {
        // SDL keeps only its latest error, so it is read straight after the failed call. The game
        // carries on.
        if (!succeeded)
            Log.Warning($"Could not {attempt}: {SDL_GetError()}");
    }
}
