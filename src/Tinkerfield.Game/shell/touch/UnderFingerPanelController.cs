/*
 * Drives a second camera and the panel that shows its picture. Callers reach it through the static
 * instance, move the camera with SetCameraPosition and switch the panel with Show and Hide. The
 * panel starts hidden, on the side stored in GameVariables.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>The magnifier, which shows in a corner what the finger hides while it drags, paints or draws.</summary>
public sealed class UnderFingerPanelController : Behaviour
{
    /// <summary>From the middle of the screen, in canvas units.</summary>
    private const float SideOffset = 500;
    private const float CameraDepth = -10;

    public static UnderFingerPanelController instance = null!;

    public SceneObject underfingerParent = null!;
    public Camera underFingerCamera = null!;
    public float minZoom;
    public float maxZoom;
    public float stepsZoomedFromMain;

    public void Show()
    {
        // Outside build mode the call does nothing, while Hide works in either mode.
        if (GameVariables.buildMode)
            underfingerParent.Active = true;
    }

    public void Hide() => underfingerParent.Active = false;

    public void SetCameraPosition(Vector2 newPosition, bool setAutoZoom)
    {
        underFingerCamera.Transform.Position3 = newPosition.WithZ(CameraDepth);
        if (setAutoZoom)
            SetAutoZoomSize();
    }

    /// <summary>
    /// Sees less than the main camera by a fixed step, within the limits. With a step of 3 and
    /// limits of 2 and 10, a main half height of 8 gives 5, and one of 4 gives 2 rather than 1.
    /// </summary>
    public void SetAutoZoomSize() =>
        underFingerCamera.HalfHeight = Maths.Clamp(Camera.Main.HalfHeight - stepsZoomedFromMain, minZoom, maxZoom);

    public void SetSide(bool onLeft) => SetObjectPosition(new Vector2(onLeft ? -SideOffset : SideOffset, 0));

    public void SetObjectPosition(Vector2 newPosition) => underfingerParent.Require<Widget>().Offset = newPosition;

    public void SetScale(float newScale) => underfingerParent.Transform.LocalScale = new Vector2(newScale);

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        SetSide(GameVariables.underFingerCameraOnLeft);
        Hide();
    }
}
