namespace Tinkerfield.Game.Shell;

/// <summary>A plainer zoom, with limits of its own: follows the distance between two fingers.</summary>
public sealed class ZoomCamera : Behaviour
{
    public float cameraZoomMin = 5;
    public float cameraZoomMax = 20;
    public float orthoZoomSpeed = 0.5f;

    /// <summary>The pixels by which the fingers have closed since the last physics step.</summary>
    private float closedBy;

    protected override void OnCreated()
    {
        Gestures.PinchIn.Listen(this, gesture => closedBy += gesture.PinchChange);
        Gestures.PinchOut.Listen(this, gesture => closedBy -= gesture.PinchChange);
    }

    protected override void OnPhysicsStep()
    {
        if (closedBy == 0)
            return;

        var view = Require<Camera>();
        view.HalfHeight = Maths.Clamp(view.HalfHeight + closedBy * orthoZoomSpeed, cameraZoomMin, cameraZoomMax);
        Transform.Position = GameVariables.ClampToCameraBounds(Transform.Position);
        closedBy = 0;
    }
}
