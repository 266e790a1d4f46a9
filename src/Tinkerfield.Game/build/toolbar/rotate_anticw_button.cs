namespace Tinkerfield.Game.Build;

/// <summary>The world button that is held to turn anticlockwise.</summary>
public class rotate_anticw_button : buildMenuButton_rotate;
