using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>The window's OpenGL framebuffer as something to draw on. Its context must be current throughout.</summary>
public sealed class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <exception cref="NotSupportedException">The current OpenGL context is not one that can be drawn on.</exception>
    public GlSurface(Func<string, nint> getProcAddress)
    {
        // X11 answers every name with a stub, and Skia would crash calling the EGL ones to list extensions.
        nint Find(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name);

        functions = GRGlInterface.Create(Find) ?? throw Unsupported();
        context = GRContext.CreateGl(functions) ?? throw Unsupported();
        SvgArtwork.ParseAhead();
    }

    public void Dispose()
    {
        DisposeSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    internal SKSurface Sized(int width, int height)
    {
        if (surface is not null && target!.Width == width && target.Height == height)
            return surface;

        DisposeSurface();
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw Unsupported();
    }

    internal void Flush() => context.Flush();

    private static NotSupportedException Unsupported() => new("The graphics driver does not offer a usable OpenGL.");

    private void DisposeSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        (surface, target) = (null, null);
    }
}
