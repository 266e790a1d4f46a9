namespace Tinkerfield.Game.Build;

/// <summary>The world button that stands the selected object upright.</summary>
public class rotate_reset : buildMenuButton
{
    protected override void OnTapReleased() => resetRotation();
}
