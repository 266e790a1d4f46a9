namespace Tinkerfield.Game.Shell;

/// <summary>Measures the frame rate, and shows it with the version and the shape count when the player asks.</summary>
public sealed class ShowFPS : Behaviour
{
    private const float Smoothing = 0.1f;

    public Label textBox = null!;

    private float deltaTime;

    private static string Version => GameVariables.showVersion
        ? Texts.Format("Overlay/Version", Host.Version, PerformanceManager.instance.CurrentPerformanceProfile,
            GameVariables.loadedSaveSaveVersion)
        : "";

    private static string FPSString => GameVariables.showFPS
        ? " " + Texts.Format("Overlay/FrameRate", MathF.Ceiling(MathF.Round(GameVariables.currentFPS, 2)))
        : "";

    private static string PolyCountString => GameVariables.showPolyCount
        ? " " + Texts.Format("Overlay/ShapeCount", GameVariables.shapeCount, GameVariables.maxShapes)
        : "";

    protected override void OnFrame()
    {
        // Real time, so that the time scale cannot pass for a change of frame rate.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        GameVariables.currentFPS = 1 / deltaTime;
        textBox.Text = Version + FPSString + PolyCountString;
    }
}
