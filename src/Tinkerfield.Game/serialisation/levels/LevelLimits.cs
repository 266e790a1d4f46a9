/*
 * Holds the limits that a level is checked against, and the small tests that apply them; Require
 * turns a failed test into an InvalidDataException.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>How much a level may ask for: far more than a player can build, and little enough to stay alive.</summary>
internal static class LevelLimits
{
    public const int MostBytes = 128 << 20;
    public const int MostObjects = 100_000;
    public const int MostTemplateInstances = 20_000;
    public const int MostComponents = 1_000;
    public const int MostLandscapes = 1_000;
    /// <summary>
    /// This is 33,554,432 pixels, which eight pictures of 2048 by 2048 fill exactly.
    /// </summary>
    public const int MostPixels = 32 << 20;
    public const int DeepestTree = 64;

    private const int MostOutlinePoints = 10_000;
    private const float WidestOutline = 100_000;
    private const float FarthestPlace = 1e9f;

    public static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidDataException($"The level is not sound: {complaint}.");
    }

    /// <summary>
    /// The range is tested before the cast, so the int cannot overflow; zero passes.
    /// </summary>
    public static int CheckedLength(long length)
    {
        Require(length is >= 0 and <= MostBytes, "it is too large");
        return (int)length;
    }

    /// <summary>
    /// A NaN or infinite length fails the comparison, so it is refused too.
    /// </summary>
    public static bool IsPlace(Vector3 place) => place.Length() <= FarthestPlace;

    public static bool IsOutline(Vector2[] points) =>
        points.Length <= MostOutlinePoints && Array.TrueForAll(points, point => point.Length() <= WidestOutline);
}
