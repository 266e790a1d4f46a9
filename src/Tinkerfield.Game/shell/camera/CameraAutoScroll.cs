namespace Tinkerfield.Game.Shell;

/// <summary>A plainer follow: moves the camera at a steady speed towards the object last grabbed.</summary>
public sealed class CameraAutoScroll : Behaviour
{
    public SceneObject? objectWithFocus;
    public ParallaxBackground parallaxBackground = null!;

    /// <summary>World units a second.</summary>
    public float cameraScrollSpeed = 0.5f;

    protected override void OnFirstFrame() => GameVariables.lastCollidedObject = objectWithFocus;

    protected override void OnFrame()
    {
        if (!GameVariables.snapToObject)
            return;

        objectWithFocus = GameVariables.lastCollidedObject;
        if (objectWithFocus.IsNone())
            return;

        var from = Transform.Position;
        var to = GameVariables.ClampToCameraBounds(
            Maths.MoveTowards(from, objectWithFocus.Transform.Position, cameraScrollSpeed * Clock.Delta));
        Transform.Position = to;
        parallaxBackground.Move(from.X - to.X, from.Y - to.Y);
    }
}
