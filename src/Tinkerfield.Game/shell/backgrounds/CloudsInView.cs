namespace Tinkerfield.Game.Shell;

/// <summary>
/// Draws only the clouds near the view, once the camera has moved for the frame: the rest drift on unseen.
/// </summary>
[HookOrder(1000)]
public class CloudsInView : Behaviour
{
    protected override void OnLateFrame() => Get<CreateRandomParallaxObjects>()?.ShowCloudsNearView();
}
