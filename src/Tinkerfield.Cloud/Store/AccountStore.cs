namespace Tinkerfield.Cloud;

/// <summary>
/// Accounts, their sign-ins, reset codes and counted attempts. What has expired goes when more is added.
/// </summary>
internal sealed class AccountStore(Database database)
{
    private const string Columns = "id, email, name, password_hash AS passwordHash";

    private const string AddingSession =
        "DELETE FROM sessions WHERE expires <= @now; INSERT INTO sessions VALUES (@digest, @account, @expires)";

    /// <summary>
    /// Adds the account with its first session, which keeps a new anonymous account from looking idle. False when the
    /// address already has an account.
    /// </summary>
    public Task<bool> TryAdd(CloudUser user, string? passwordHash, string session, long expires, long now) =>
        database.Change(async work =>
    {
        var added = await work.Run(
            "INSERT INTO accounts VALUES (@Id, @email, @DisplayName, @passwordHash) ON CONFLICT DO NOTHING",
            new { user.Id, email = user.IsAnonymous ? null : user.Email, user.DisplayName, passwordHash }) > 0;
        if (added)
            await work.Run(AddingSession, new { digest = session, account = user.Id, expires, now });
        return added;
    });

    public Task<Row?> FindByEmail(string email) =>
        database.Find<Row>($"SELECT {Columns} FROM accounts WHERE email = @email", new { email });

    public Task<Row?> FindBySession(string digest, long now) => database.Find<Row>(
        $"SELECT {Columns} FROM accounts JOIN sessions ON account = id WHERE digest = @digest AND expires > @now",
        new { digest, now });

    public Task AddSession(string digest, string account, long expires, long now) =>
        database.Change(AddingSession, new { digest, account, expires, now });

    public Task EndSession(string digest) =>
        database.Change("DELETE FROM sessions WHERE digest = @digest", new { digest });

    public Task AddResetCode(string digest, string account, long expires, long now) => database.Change(
        "DELETE FROM reset_codes WHERE expires <= @now; INSERT INTO reset_codes VALUES (@digest, @account, @expires)",
        new { digest, account, expires, now });

    /// <summary>Returns the account's address, or none when the code does not work.</summary>
    public Task<string?> UseResetCode(string digest, long now, Func<string> newPasswordHash) =>
        database.Change(async work =>
    {
        var account = await work.Find<string>(
            "DELETE FROM reset_codes WHERE digest = @digest AND expires > @now RETURNING account", new { digest, now });
        if (account is null)
            return null;

        await work.Run(
            "DELETE FROM reset_codes WHERE account = @account; DELETE FROM sessions WHERE account = @account",
                new { account });
        return await work.Find<string>(
            "UPDATE accounts SET password_hash = @hash WHERE id = @account RETURNING email",
            new { account, hash = newPasswordHash() });
    });

    /// <summary>Returns how many have been made, this one included, since the first that has not yet expired.</summary>
    public Task<int> CountAttempt(string bucket, long expires, long now) => database.Change(async work =>
    {
        await work.Run("DELETE FROM attempts WHERE expires <= @now", new { now });
        return await work.Find<int>(
            """
            INSERT INTO attempts VALUES (@bucket, 1, @expires)
            ON CONFLICT (bucket) DO UPDATE SET made = attempts.made + 1 RETURNING made
            """,
            new { bucket, expires });
    });

    public Task ForgetAttempts(string bucket) =>
        database.Change("DELETE FROM attempts WHERE bucket = @bucket", new { bucket });

    /// <summary>Takes one attempt off the count, for one that has proved right.</summary>
    public Task GiveBackAttempt(string bucket) =>
        database.Change("UPDATE attempts SET made = made - 1 WHERE bucket = @bucket AND made > 0", new { bucket });

    /// <summary>
    /// Removes the anonymous accounts that hold no session lasting beyond the given time, with what they leave: their
    /// ratings stay in the totals of what they rated.
    /// </summary>
    public Task ForgetAnonymous(long withoutSessionBeyond)
    {
        // Removing what they hold leaves the same accounts idle, so each statement finds the same ones.
        const string Idle = """
            SELECT id FROM accounts WHERE email IS NULL
            AND NOT EXISTS (SELECT 1 FROM sessions WHERE account = accounts.id AND expires > @withoutSessionBeyond)
            AND NOT EXISTS (SELECT 1 FROM scenarios WHERE owner = accounts.id)
            """;
        return database.Change(
            $"""
            DELETE FROM ratings WHERE account IN ({Idle});
            DELETE FROM downloaders WHERE account IN ({Idle});
            DELETE FROM sessions WHERE account IN ({Idle});
            DELETE FROM accounts WHERE id IN ({Idle})
            """,
            new { withoutSessionBeyond });
    }

    internal sealed class Row
    {
        public string Id { get; init; } = "";
        public string? Email { get; init; }
        public string Name { get; init; } = "";
        public string? PasswordHash { get; init; }

        public CloudUser ToUser() => new(Id, Email ?? "", Name);
    }
}
