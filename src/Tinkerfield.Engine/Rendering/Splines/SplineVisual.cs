namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Draws the <see cref="Spline"/> beside it: a fill that repeats the texture of <see cref="Visual.Material"/>, and an
/// edge along the path. It catches up with edits when next drawn, and draws only the stretch that is in view.
/// </summary>
public sealed partial class SplineVisual : Visual
{
    /// <summary>How far the band of an <see cref="OutlineEffect"/> reaches beyond the shape, in world units.</summary>
    private const float HighlightReach = 0.15f;

    private int measuredVersion;
    private Area pathBounds;
    private (Vector2 From, Vector2 To)? seam;

    public bool HasFill { get; set; } = true;

    /// <summary>
    /// The fill goes on below the shape's lowest point to the foot of the view, as solid ground does.
    /// </summary>
    public bool FillsBelow { get; set; }

    /// <summary>Multiplies the fill's material.</summary>
    public Colour FillColour { get; set; } = Colour.White;

    public bool HasEdge { get; set; } = true;

    /// <summary>Multiplies the edge's material.</summary>
    public Colour EdgeColour { get; set; } = Colour.White;

    /// <summary>The whole width of the edge, which is centred on the path.</summary>
    public float EdgeWidth { get; set; } = 0.1f;

    /// <summary>
    /// The top of its texture faces left of the way the path runs, or right if its vertical scale is negative. A shape
    /// with neither this nor a fill wears <see cref="Visual.Material"/> on its edge.
    /// </summary>
    public Material? EdgeMaterial { get; set; }

    /// <summary>
    /// Above zero, the edge's texture is stretched to repeat so many times, as the coils of a spring do.
    /// </summary>
    public float EdgeRepeats { get; set; }

    public override Area LocalBounds
    {
        get
        {
            Measure();
            return pathBounds.Grown(EdgeWidth + HighlightReach);
        }
    }

    private Spline Spline => field.OrNone() ?? (field = Require<Spline>());

    internal override void Draw(Painter painter, in Matrix3x2 pose)
    {
        if (Spline.Vertices.Length < 2 || !Matrix3x2.Invert(pose, out var toLocal))
            return;

        Measure();
        var view = painter.View.Transformed(toLocal);
        float width = HasEdge ? EdgeWidth * MathF.Sqrt(MathF.Abs(pose.GetDeterminant())) : 0;
        if (Get<OutlineEffect>() is { IsApplied: true } highlight)
            DrawAlongPath(painter, pose, view, null, highlight.Colour, width + 2 * HighlightReach);
        if (HasFill)
            DrawFill(painter, pose, view);
        if (HasEdge)
            DrawAlongPath(painter, pose, view, EdgeMaterial ?? (HasFill ? null : Material), EdgeColour, width);
        if (HasFill && FillsBelow)
            FillBelow(painter, pose, view, width);
    }

    private void Measure()
    {
        if (measuredVersion == Spline.Version)
            return;
        measuredVersion = Spline.Version;
        (pathBounds, seam) = (Area.Enclosing(Spline.Vertices), SeamOf(Spline.Vertices));
    }
}
