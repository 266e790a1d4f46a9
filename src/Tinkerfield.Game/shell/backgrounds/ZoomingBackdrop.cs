namespace Tinkerfield.Game.Shell;

/// <summary>
/// Lets the background shrink less than the world does as the camera draws back, as distant things do. It grows about
/// the point of the horizon below the camera.
/// </summary>
public class ZoomingBackdrop : Behaviour
{
    /// <summary>Halfway, by ratio, between keeping a size in the world and keeping it on the screen.</summary>
    public static float ScaleFor(Camera camera) => MathF.Sqrt(camera.HalfHeight / ResizeWithMainCamera.cameraSizeAt1);

    public void FitToCamera()
    {
        var camera = Camera.Main;
        float scale = ScaleFor(camera);
        Transform.LocalScale = new Vector2(scale);
        Transform.LocalPosition = new Vector2(camera.Transform.Position.X * (1 - scale), 0);
    }

    protected override void OnLateFrame() => FitToCamera();
}
