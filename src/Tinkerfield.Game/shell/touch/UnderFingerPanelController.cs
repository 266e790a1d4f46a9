namespace Tinkerfield.Game.Shell;

/// <summary>The magnifier that shows what lies under the finger.</summary>
public sealed class UnderFingerPanelController : Behaviour
{
    public static UnderFingerPanelController instance = null!;

    public void Show()
    {
        // TODO
    }

    public void Hide()
    {
        // TODO
    }

    public void SetCameraPosition(Vector2 newPosition, bool setAutoZoom)
    {
        // TODO
    }

    public void SetObjectPosition(Vector2 newPosition)
    {
        // TODO
    }

    public void SetScale(float newScale)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
