namespace Tinkerfield.Game.Shell;

/// <summary>Keeps an object the same size on the screen at every zoom.</summary>
public class ResizeWithMainCamera : Behaviour
{
    /// <summary>The camera's half-height at which the object has its own size.</summary>
    public const float cameraSizeAt1 = 14;

    protected override void OnLateFrame() => Transform.LocalScale = new Vector2(Camera.Main.HalfHeight / cameraSizeAt1);
}
