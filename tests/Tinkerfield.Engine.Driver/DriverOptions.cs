namespace Tinkerfield.Driver;

/// <summary>How a driven game starts.</summary>
public sealed record DriverOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public int Seed { get; init; } = 1;

    /// <summary>A folder that outlives the game, to try a restart; by default a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The address of a server for the game to use.</summary>
    public Uri? Server { get; init; }

    /// <summary>Otherwise a returning player has been granted hours without advertisements.</summary>
    public bool ShowsAdverts { get; init; }

    public DateTime Date { get; init; } = new(2030, 6, 15, 12, 0, 0, DateTimeKind.Local);
}
