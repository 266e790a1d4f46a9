namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A line between two screen points, as wide on screen at every zoom, on an object of its own. Its ends stay on the
/// world points they were set over, so it keeps up with the camera between game frames.
/// </summary>
public sealed class ScreenLine : Visual
{
    /// <summary>Widths are in pixels of a display this high, and grow with a larger one.</summary>
    private const float ReferenceHeight = 720;
    private const float ThinnestWidth = 2;

    private readonly Vector2[] ends = new Vector2[2];
    private readonly SmoothedPoints smoothed = new();

    public float Width { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Repeated along the line, in place of the material's texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The length of one repeat of the texture, as a multiple of its natural length.</summary>
    public float TextureScale { get; set; } = 1;

    public Vector2 From => Camera.Main.WorldToScreen(ends[0]);

    public Vector2 To => Camera.Main.WorldToScreen(ends[1]);

    public override Area LocalBounds => Area.Enclosing(ends);

    private protected override bool IsInWorldSpace => true;

    public static ScreenLine Create(string name, Vector2 from, Vector2 to, float width)
    {
        var line = new SceneObject(name).Add<ScreenLine>();
        (line.SortingLayer, line.Width) = (SortingLayers.Foreground, width);
        line.SetPoints(from, to);
        return line;
    }

    public void SetPoints(Vector2 from, Vector2 to) =>
        (ends[0], ends[1]) = (Camera.Main.ScreenToWorld(from), Camera.Main.ScreenToWorld(to));

    /// <summary>Takes the line off the screen at once, together with its object.</summary>
    public void Remove() => Owner.DestroyNow();

    internal override bool SamplesOnlyItsPose => false;

    internal override void Sample(in Moment moment) => smoothed.Sample(ends, moment);

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        Span<Vector2> drawn = [ends[0], ends[1]];
        smoothed.Apply(drawn, painter.Progress);

        float pixels = MathF.Max(Width, ThinnestWidth) * MathF.Max(Display.Size.Y / ReferenceHeight, 1);
        float width = pixels / painter.PixelsPerUnit;
        var texture = Texture ?? Material?.Texture;
        float repeat = LineStyle.NaturalLength(texture, width) * TextureScale;
        painter.DrawLine(drawn, new LineStyle(width, width, Tinted(Colour), Tinted(Colour), texture, repeat, Blend));
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        smoothed.Restart();
    }
}
