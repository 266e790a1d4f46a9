namespace Tinkerfield.Content.Main;

/// <summary>The objects that are part of every level, under the ids by which all level files know them.</summary>
internal static class LevelFixtures
{
    public const string BuildRoot = "3f1c7a52-8d04-4b6e-9a31-5e2c0b7d9f10";

    /// <summary>
    /// The managers whose fields are saved with a level, and which therefore live under the build root.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, string> Records = new Dictionary<Type, string>
    {
        [typeof(InfoHolder)] = "a94e1b07-62c3-4f58-8b1d-7c30e5f2a641",
        [typeof(SplineHolder)] = "5b82d6e9-1f47-4c03-a6e8-d09b34c71e25",
        [typeof(CameraPositionSaver)] = "e07f39c4-b5a1-42d6-93c7-18a6f4d05b8e",
    };
}
