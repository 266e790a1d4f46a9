using SkiaSharp;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// Knows the enabled cameras and visuals, and records how they move so that they can be drawn smoothly.
/// </summary>
internal sealed class RenderSystem : LoopSystem
{
    /// <summary>A sudden move longer than this share of the camera's half-height is a teleport.</summary>
    private const float JumpShare = 0.2f;
    private const float JumpWithoutCamera = 3;

    private readonly List<Visual> visuals = [];
    private readonly DrawList drawList = new();
    private int stepsThisFrame;
    private int framesSinceStepless;

    public List<Camera> Cameras { get; } = [];

    /// <summary>The progress of the frame being drawn; none while things are drawn exactly where they are.</summary>
    public float? Progress { get; set; }

    /// <summary>How many visuals have been created; their number settles ties in the drawing order.</summary>
    public int Created { get; set; }

    public void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    public void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }

    public Camera? CameraFor(Texture? target)
    {
        foreach (var camera in Cameras)
        {
            if (camera.TargetTexture == target)
                return camera;
        }
        return null;
    }

    public void DrawView(Camera camera, SKCanvas canvas, SKRect target)
    {
        var (centre, halfHeight) = camera.ViewAt(Progress);
        var painter = Painter.Rent(canvas, target, centre, halfHeight, Progress);
        try
        {
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
            drawList.Draw(visuals, painter);
        }
        finally
        {
            painter.Return();
        }
    }

    protected internal override void BeforeStep() => Sample(Phase.BeforeStep);

    protected internal override void AfterStep()
    {
        stepsThisFrame++;
        Sample(Phase.AfterStep);
    }

    protected internal override void FinishFrame()
    {
        framesSinceStepless = stepsThisFrame == 0 ? 0 : framesSinceStepless + 1;
        Sample(Phase.EndOfFrame);
        stepsThisFrame = 0;

        // Backwards, because a visual may remove itself.
        for (int i = visuals.Count - 1; i >= 0; i--)
            visuals[i].Advance(Clock.Delta);
    }

    private void Sample(Phase phase)
    {
        var main = CameraFor(null);
        float jump = main.IsNone() ? JumpWithoutCamera : main.HalfHeight * JumpShare;
        var moment = new Moment(phase, stepsThisFrame, framesSinceStepless, Clock.StepProgress, jump);
        foreach (var camera in Cameras)
            camera.Sample(moment);

        // When the view cuts to another place, the backdrop that moves with it must not glide after it.
        moment = moment with { IsCut = main.Exists() && main.HasJumped };
        foreach (var visual in visuals)
            visual.Sample(moment);
    }
}
