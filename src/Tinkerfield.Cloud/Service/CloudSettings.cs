namespace Tinkerfield.Cloud;

/// <summary>What the operator decides; docs/server.md describes each setting.</summary>
public sealed class CloudSettings
{
    public const string DefaultAddress = "http://127.0.0.1:5180";

    /// <summary>Holds the SQLite store and the outbox, where those are used.</summary>
    public string DataFolder { get; set; } = "cloud";

    /// <summary>A connection string; without one the store is SQLite.</summary>
    public string? Postgres { get; set; }

    /// <summary>The most connections that one server holds open to PostgreSQL at once.</summary>
    public int PostgresConnections { get; set; } = 20;

    /// <summary>Where players reach the server; password-reset mails lead there.</summary>
    public string PublicAddress { get; set; } = DefaultAddress;

    /// <summary>Set where no server runs, so that password-reset mails say how to start one.</summary>
    public bool IsInProcess { get; set; }

    public SmtpSettings? Smtp { get; set; }

    /// <summary>Wrong passwords for one account from one network address in a quarter of an hour.</summary>
    public int WrongPasswordsPerAccount { get; set; } = 10;

    /// <summary>Wrong passwords from one network address, for any accounts, in a quarter of an hour.</summary>
    public int WrongPasswordsPerAddress { get; set; } = 50;

    /// <summary>Password-reset mails for one account asked from one network address in a quarter of an hour.</summary>
    public int ResetMailsPerAccount { get; set; } = 3;

    /// <summary>Password-reset mails asked from one network address for any account in a quarter of an hour.</summary>
    public int ResetMailsPerAddress { get; set; } = 10;

    /// <summary>New anonymous accounts from one network address in an hour.</summary>
    public int AnonymousAccountsPerHour { get; set; } = 30;

    /// <summary>How long an anonymous account is kept without a sign-in.</summary>
    public int AnonymousAccountDays { get; set; } = 30;

    /// <summary>Uploads from one account, and from one network address, in an hour.</summary>
    public int UploadsPerHour { get; set; } = 30;

    /// <summary>What the uploads of one account may hold, pictures and levels together.</summary>
    public int StoredMegabytesPerAccount { get; set; } = 100;

    /// <summary>What the uploads sent from one network address may hold.</summary>
    public int StoredMegabytesPerAddress { get; set; } = 500;

    /// <summary>Replaces the built-in rotation of daily challenges.</summary>
    public List<DailyChallenge> DailyRotation { get; } = [];

    /// <summary>The challenges of particular days, by date key.</summary>
    public Dictionary<string, DailyChallenge> DailyByDate { get; } = [];
}
