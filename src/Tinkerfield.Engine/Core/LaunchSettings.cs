namespace Tinkerfield.Engine;

/// <summary>What a game is given by the program that runs it.</summary>
public sealed record LaunchSettings
{
    /// <summary>The player's private folder for preferences and saved files.</summary>
    public required string DataFolder { get; init; }

    public required IHost Host { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 DisplaySize { get; init; } = new(1280, 720);

    /// <summary>Makes <see cref="Dice"/> repeat itself from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// When set, the calendar starts here and follows the game's frames instead of the system's clock.
    /// </summary>
    public DateTime? VirtualStart { get; init; }
}
