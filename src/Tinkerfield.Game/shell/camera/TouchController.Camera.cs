namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    /// <summary>
    /// Finger movement counts as on a screen this many pixels high, which makes the world keep up with the finger at
    /// the default scroll speed, whatever the size of the window.
    /// </summary>
    private const float PanReferenceHeight = 650;

    private const float PanSmoothingTime = 0.01f;
    private const float CoastingSpeed = 0.5f;

    private Vector2 lastCameraSpeed;

    /// <summary>Moves the camera against a direction: the finger pushes the world.</summary>
    public void MoveCameraByTranslate(Vector2 direction, float speed)
    {
        var from = Transform.Position;
        var target = GameVariables.ClampToCameraBounds(from - direction * (cameraSpeed * speed * Clock.RealDelta));
        MoveCameraTo(CameraSmoothing.Step(from, target, PanSmoothingTime, 1f / GameLoop.FrameRate));
    }

    /// <summary>
    /// One step of the camera follow. It keeps the ground at the foot of the view: only the player's own pan sinks the
    /// view below it, as in golf to pull a shot downwards.
    /// </summary>
    public void MoveCameraToVector(tumbleGameObject targetObject)
    {
        var target = targetObject.Transform.Position;
        target.Y = Math.Max(target.Y, view.HalfHeight);
        MoveCameraTo(CameraSmoothing.Step(Transform.Position, target, dampTime, Clock.Step));
    }

    /// <summary>Puts the camera as near to a position as the world's edges allow, with the background.</summary>
    public void MoveCameraTo(Vector2 position)
    {
        var from = Transform.Position;
        var to = GameVariables.ClampToCameraBounds(position);
        if (to == from)
            return;

        Transform.Position = to;
        parallaxBackground.Move(from.X - to.X, from.Y - to.Y);
    }

    public void ZoomCameraWithPinch(float deltaPinch)
    {
        // A view that rests on the ground stays on it, so that zooming out and in again comes back to the scene.
        bool restsOnGround = Transform.Position.Y <= GameVariables.cameraMinY;
        float halfHeight = view.HalfHeight + zoomSpeed * deltaPinch;
        view.HalfHeight = Maths.Clamp(halfHeight, GameVariables.minZoom, GameVariables.maxZoom);
        GameVariables.UpdateCameraBounds();
        MoveCameraTo(restsOnGround ? Transform.Position with { Y = 0 } : Transform.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.snapToObject && canSnap && snappedObject.Exists())
            MoveCameraToVector(snappedObject);
    }

    /// <summary>A window that has grown wider would otherwise show what lies beyond the world's edge.</summary>
    protected override void OnLateFrame() => MoveCameraTo(Transform.Position);

    private void StartPan()
    {
        MovingCamera = touchHasPanned = true;
        if (GameVariables.snapToObject && !GameVariables.snappingLocked)
            SnapToObject.instance.SnappingOff();
    }

    private void Pan(Vector2 pixels)
    {
        if (GameVariables.snappingLocked)
            StatusAreaText.instance.ShowSingleText(Texts.Get("Status/CameraSnappingLocked"), 0.5f, 1);

        // Per frame of the target rate, so that a slow frame does not count twice.
        var change = pixels * (PanReferenceHeight / Display.Size.Y) / (Clock.RealDelta * GameLoop.FrameRate);
        lastCameraSpeed = change * view.HalfHeight;
        MoveCameraByTranslate(lastCameraSpeed, 1);
    }

    private void Coast()
    {
        if (GameVariables.screenLockMode)
            lastCameraSpeed = Vector2.Zero;
        if (MovingCamera || lastCameraSpeed.IsNear(Vector2.Zero))
            return;

        lastCameraSpeed *= MathF.Pow(1 - cameraFriction, Clock.RealDelta);
        MoveCameraByTranslate(lastCameraSpeed, CoastingSpeed);
    }

    private void On_PinchIn(Gesture gesture) => Pinch(gesture.PinchChange);

    private void On_PinchOut(Gesture gesture) => Pinch(-gesture.PinchChange);

    private void Pinch(float change)
    {
        if (!GameVariables.screenLockMode && !GameVariables.isShapeCreationMode)
            ZoomCameraWithPinch(change);
    }

    private void On_Twist(Gesture gesture)
    {
        if (!GameVariables.buildMode || GameVariables.isShapeCreationMode || GameVariables.isZoneEditmode)
            return;

        var toolbar = BuildModeButtons.instance;
        float turnedSoFar = toolbar.lastRotationDegrees;
        toolbar.RotateObjectDegreesButton(gesture.TwistAngle);
        toolbar.lastRotationDegrees = turnedSoFar + gesture.TwistAngle;
    }
}
