namespace Tinkerfield.Game.Build;

/// <summary>The world button that makes a quarter turn anticlockwise.</summary>
public class rotate_anticw90_button : buildMenuButton
{
    protected override void OnTapReleased() => rotateObjectDegrees(90);
}
