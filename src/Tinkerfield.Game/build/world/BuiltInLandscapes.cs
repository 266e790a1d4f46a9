namespace Tinkerfield.Game.Build;

/// <summary>The starting shapes of the ground and the moon: slabs a little wider than the world.</summary>
public static class BuiltInLandscapes
{
    public const int Corners = 4;
    public const float GroundHeight = 1.2f;
    public const float HandleLength = 4;

    private const float GroundBottom = -5;
    private const float MoonHalfThickness = 10;
    private const float MoonHandleLength = 20;
    private const int TallestMoonHill = 29;

    private static int HalfWidth => (int)GameVariables.worldSizeX / 2;

    /// <summary>The four corners, then the level surface from right to left.</summary>
    public static void ShapeGround(Spline shape, int spacing)
    {
        ShapeSlab(shape, spacing, GroundHeight, GroundBottom);
        for (int x = HalfWidth - spacing; x > -HalfWidth - spacing; x -= spacing)
            shape.Add(Level(x, GroundHeight, -HandleLength));
    }

    /// <summary>
    /// The two left corners, the hills of the underside from left to right, then the two right corners.
    /// </summary>
    public static void ShapeMoon(Spline shape, int spacing)
    {
        float bottom = GameVariables.worldSizeY - MoonHalfThickness;
        ShapeSlab(shape, spacing, GameVariables.worldSizeY + MoonHalfThickness, bottom);
        for (int x = -HalfWidth - spacing; x < HalfWidth + spacing; x += spacing)
            shape.Insert(shape.Count - 2, Level(x, bottom - Dice.Range(0, TallestMoonHill + 1), MoonHandleLength));
    }

    private static void ShapeSlab(Spline shape, int spacing, float top, float bottom)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        float side = GameVariables.worldSizeX / 2 + spacing;
        shape.Clear();
        shape.Add(Level(-side, top, -HandleLength));
        shape.Add(Level(-side, bottom, HandleLength));
        shape.Add(Level(side, bottom, HandleLength));
        shape.Add(Level(side, top, -HandleLength));
    }

    private static SplinePoint Level(float x, float y, float handle) =>
        SplinePoint.Smooth(new Vector2(x, y), new Vector2(handle, 0));
}
