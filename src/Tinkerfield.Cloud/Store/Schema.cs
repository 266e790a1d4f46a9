namespace Tinkerfield.Cloud;

/// <summary>
/// The tables. An upload's slot, share code and date are indexes on its one row, so they can never disagree with it.
/// Times are Unix seconds. Who downloaded a scenario may rate it; an upload's size and the digest of the network
/// address that sent it count towards the quotas.
/// </summary>
internal static class Schema
{
    public static string Sqlite => $"PRAGMA journal_mode = WAL; BEGIN IMMEDIATE; {Tables("BLOB")} COMMIT;";

    /// <summary>The lock keeps servers that start together from making the same table at once.</summary>
    public static string Postgres => $"BEGIN; SELECT pg_advisory_xact_lock(1); {Tables("BYTEA")} COMMIT;";

    private static string Tables(string bytes) => $"""
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY, email TEXT UNIQUE, name TEXT NOT NULL, password_hash TEXT);
        CREATE TABLE IF NOT EXISTS sessions (
            digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts, expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_expiry ON sessions (expires);
        CREATE TABLE IF NOT EXISTS reset_codes (
            digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts, expires BIGINT NOT NULL);
        CREATE TABLE IF NOT EXISTS attempts (
            bucket TEXT PRIMARY KEY, made INTEGER NOT NULL, expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS attempts_by_expiry ON attempts (expires);

        CREATE TABLE IF NOT EXISTS scenarios (
            id TEXT PRIMARY KEY,
            owner TEXT NOT NULL REFERENCES accounts,
            slot INTEGER NOT NULL,
            code TEXT NOT NULL UNIQUE,
            uploaded TEXT NOT NULL,
            record TEXT NOT NULL,
            downloads INTEGER NOT NULL DEFAULT 0,
            rating_total INTEGER NOT NULL DEFAULT 0,
            rating_count INTEGER NOT NULL DEFAULT 0,
            rating DOUBLE PRECISION NOT NULL DEFAULT 0,
            UNIQUE (owner, slot));
        CREATE INDEX IF NOT EXISTS scenarios_by_date ON scenarios (uploaded, id);
        CREATE INDEX IF NOT EXISTS scenarios_by_rating ON scenarios (rating, id);
        CREATE INDEX IF NOT EXISTS scenarios_by_downloads ON scenarios (downloads, id);
        CREATE TABLE IF NOT EXISTS files (
            path TEXT PRIMARY KEY,
            scenario TEXT NOT NULL REFERENCES scenarios ON DELETE CASCADE,
            content {bytes} NOT NULL);
        CREATE INDEX IF NOT EXISTS files_by_scenario ON files (scenario);
        CREATE TABLE IF NOT EXISTS ratings (
            scenario TEXT NOT NULL REFERENCES scenarios ON DELETE CASCADE,
            account TEXT NOT NULL,
            stars INTEGER NOT NULL,
            PRIMARY KEY (scenario, account));
        CREATE INDEX IF NOT EXISTS ratings_by_account ON ratings (account);
        CREATE TABLE IF NOT EXISTS downloaders (
            scenario TEXT NOT NULL REFERENCES scenarios ON DELETE CASCADE,
            account TEXT NOT NULL,
            PRIMARY KEY (scenario, account));
        CREATE INDEX IF NOT EXISTS downloaders_by_account ON downloaders (account);
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account);
        CREATE TABLE IF NOT EXISTS uploads (
            scenario TEXT PRIMARY KEY REFERENCES scenarios ON DELETE CASCADE,
            address TEXT NOT NULL,
            bytes BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS uploads_by_address ON uploads (address);
        """;
}
