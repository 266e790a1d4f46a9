using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Gathers triangles that share a texture and a blend, and draws them in one call.</summary>
internal sealed unsafe partial class TriangleBatch
{
    private const int Capacity = 16384;
    private const string NativeLibrary = "libSkiaSharp";

    private readonly Vector2[] positions = new Vector2[Capacity];
    private readonly Vector2[] texels = new Vector2[Capacity];
    private readonly SKColor[] colours = new SKColor[Capacity];
    private readonly ushort[] indices = new ushort[Capacity * 3];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private int vertexCount;
    private int indexCount;
    private ITriangleFill? fill;
    private Blend blend;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Makes room for some vertices, first drawing what has been gathered if they cannot join it.</summary>
    public void Begin(ITriangleFill? fill, Blend blend, int vertices)
    {
        if (fill != this.fill || blend != this.blend || vertexCount + vertices > Capacity)
            Flush();
        (this.fill, this.blend) = (fill, blend);
    }

    public void Add(Vector2 position, Vector2 texel, SKColor colour)
    {
        positions[vertexCount] = position;
        texels[vertexCount] = texel;
        colours[vertexCount++] = colour;
    }

    /// <summary>Fills the quadrilateral between the last pair of vertices and the pair before it.</summary>
    public void JoinLastFour()
    {
        foreach (int back in (ReadOnlySpan<int>)[4, 3, 2, 3, 1, 2])
            indices[indexCount++] = (ushort)(vertexCount - back);
    }

    public void Flush()
    {
        if (indexCount > 0)
        {
            paint.Shader = fill?.Shader;
            paint.BlendMode = blend.ToSkia();
            DrawGathered();
            paint.Shader = null;
        }
        (vertexCount, indexCount, fill) = (0, 0, null);
    }

    // The managed wrapper takes only whole arrays, which would mean new arrays for every batch of every frame.
    private void DrawGathered()
    {
        var tints = MemoryMarshal.Cast<SKColor, uint>(colours.AsSpan(0, vertexCount));
        bool isTinted = tints.ContainsAnyExcept(uint.MaxValue);
        fixed (Vector2* positionData = positions, texelData = texels)
        fixed (SKColor* colourData = colours)
        fixed (ushort* indexData = indices)
        {
            nint mesh = MakeVertices(SKVertexMode.Triangles, vertexCount, positionData, fill is null ? null : texelData,
                isTinted ? colourData : null, indexCount, indexData);
            DrawVertices(Canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(mesh);
        }
    }

    [LibraryImport(NativeLibrary, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(SKVertexMode mode,
        int vertexCount, void* positions, void* texels, void* colours, int indexCount, void* indices);

    [LibraryImport(NativeLibrary, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode colourBlend, nint paint);

    [LibraryImport(NativeLibrary, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
