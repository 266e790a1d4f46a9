namespace Tinkerfield.Game.Shell;

public sealed partial class GameVariables
{
    /// <summary>How far inside the world's side walls the view stays, in world units.</summary>
    private const float ViewMargin = 2;

    /// <summary>
    /// How low the view's centre may go in golf mode: far enough for the ground to sit halfway up the window, so that
    /// a shot can be pulled downwards from a figure lying on it.
    /// </summary>
    private const float GolfViewFloor = 0;

    // Where the camera's centre may be, so that the whole view stays inside the world.
    public static float cameraMinX;
    public static float cameraMaxX;
    public static float cameraMinY;
    public static float cameraMaxY;

    public static void UpdateCameraBounds()
    {
        float halfHeight = Camera.Main.HalfHeight;
        float halfWidth = halfHeight * Display.Size.X / Display.Size.Y;
        cameraMaxX = worldSizeX / 2 - halfWidth - ViewMargin;
        cameraMinX = -cameraMaxX;
        cameraMinY = isGolfMode ? GolfViewFloor : halfHeight;
        cameraMaxY = worldSizeY - halfHeight;
    }

    public static Vector2 ClampToCameraBounds(Vector2 position) =>
        Vector2.Clamp(position, new Vector2(cameraMinX, cameraMinY), new Vector2(cameraMaxX, cameraMaxY));
}
