namespace Tinkerfield.Cloud;

/// <summary>
/// Accounts, their sign-ins, reset codes and counted attempts. What has expired goes when more is added.
/// </summary>
internal sealed class AccountStore(Database database)
{
    private const string Columns = "id, email, name, password_hash AS passwordHash";

    /// <summary>False when the address already has an account.</summary>
    public async Task<bool> TryAdd(CloudUser user, string? passwordHash) => await database.Change(
        "INSERT INTO accounts VALUES (@Id, @email, @DisplayName, @passwordHash) ON CONFLICT DO NOTHING",
        new { user.Id, email = user.IsAnonymous ? null : user.Email, user.DisplayName, passwordHash }) > 0;

    public Task<Row?> FindByEmail(string email) =>
        database.Find<Row>($"SELECT {Columns} FROM accounts WHERE email = @email", new { email });

    public Task<Row?> FindBySession(string digest, long now) => database.Find<Row>(
        $"SELECT {Columns} FROM accounts JOIN sessions ON account = id WHERE digest = @digest AND expires > @now",
        new { digest, now });

    public Task AddSession(string digest, string account, long expires, long now) => database.Change(
        "DELETE FROM sessions WHERE expires <= @now; INSERT INTO sessions VALUES (@digest, @account, @expires)",
        new { digest, account, expires, now });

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

    internal sealed class Row
    {
        public string Id { get; init; } = "";
        public string? Email { get; init; }
        public string Name { get; init; } = "";
        public string? PasswordHash { get; init; }

        public CloudUser ToUser() => new(Id, Email ?? "", Name);
    }
}
