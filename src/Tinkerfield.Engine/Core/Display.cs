namespace Tinkerfield.Engine;

/// <summary>The surface the game is shown on. Screen points are pixels from its bottom left corner, y up.</summary>
public static class Display
{
    public static Vector2 Size
    {
        get => GameLoop.Current.DisplaySize;
        set => GameLoop.Current.DisplaySize = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;
}
