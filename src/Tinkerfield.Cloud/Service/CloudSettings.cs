namespace Tinkerfield.Cloud;

/// <summary>What the operator decides; docs/server.md describes each setting.</summary>
public sealed class CloudSettings
{
    public const string DefaultAddress = "http://127.0.0.1:5180";

    /// <summary>Holds the SQLite store and the outbox, where those are used.</summary>
    public string DataFolder { get; set; } = "cloud";

    /// <summary>A connection string; without one the store is SQLite.</summary>
    public string? Postgres { get; set; }

    /// <summary>Where players reach the server; password-reset mails lead there.</summary>
    public string PublicAddress { get; set; } = DefaultAddress;

    /// <summary>Set where no server runs, so that password-reset mails say how to start one.</summary>
    public bool IsInProcess { get; set; }

    public SmtpSettings? Smtp { get; set; }

    /// <summary>Replaces the built-in rotation of daily challenges.</summary>
    public List<DailyChallenge> DailyRotation { get; } = [];

    /// <summary>The challenges of particular days, by date key.</summary>
    public Dictionary<string, DailyChallenge> DailyByDate { get; } = [];
}
