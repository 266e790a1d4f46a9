namespace Tinkerfield.Game.Build;

/// <summary>The world button that is held to turn clockwise.</summary>
public class rotate_cw_button : buildMenuButton_rotate;
