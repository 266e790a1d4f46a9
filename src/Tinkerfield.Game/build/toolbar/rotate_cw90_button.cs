namespace Tinkerfield.Game.Build;

/// <summary>The world button that makes a quarter turn clockwise.</summary>
public class rotate_cw90_button : buildMenuButton
{
    protected override void OnTapReleased() => rotateObjectDegrees(-90);
}
