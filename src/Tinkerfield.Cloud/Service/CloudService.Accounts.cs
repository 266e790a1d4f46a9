using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Tinkerfield.Cloud;

public sealed partial class CloudService
{
    /// <summary>Stands for the caller's network address where the service runs inside the game.</summary>
    public const string ThisMachine = "this machine";

    private static readonly TimeSpan AttemptPeriod = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan SessionLife = TimeSpan.FromDays(90);
    private static readonly TimeSpan ResetCodeLife = TimeSpan.FromHours(1);
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>Checked when an address has no account, so that the answer takes as long as for one that has.</summary>
    private static readonly Lazy<string> DecoyHash = new(() => Hasher.HashPassword("", NewSecret()));

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public Task<Session> SignInAnonymously() => SignInAnonymously(ThisMachine);

    public Task<Session> SignIn(Credentials credentials) => SignIn(credentials, ThisMachine);

    public Task SendPasswordReset(string email) => SendPasswordReset(email, ThisMachine);

    /// <param name="address">The caller's network address, which the limits on new accounts count.</param>
    public async Task<Session> SignInAnonymously(string address)
    {
        await CountAttempt(Bucket("anonymous", address), settings.AnonymousAccountsPerHour, Hour);
        await ForgetIdleAnonymousAccounts();
        var user = new CloudUser(NewId(), "", "");
        return await BeginSession(user, (digest, expires) => accounts.TryAdd(user, null, digest, expires, Now));
    }

    public async Task<Session> CreateAccount(Credentials credentials)
    {
        var user = new CloudUser(NewId(), NormalEmail(credentials.Email), credentials.DisplayName.Trim());
        CheckNewPassword(credentials.Password);
        CloudException.Unless(UploadRules.IsPlainText(user.DisplayName, Limits.Name), CloudError.Invalid, "the name");

        var hash = await Task.Run(() => Hasher.HashPassword("", credentials.Password));
        return await BeginSession(user, async (digest, expires) => CloudException.Unless(
            await accounts.TryAdd(user, hash, digest, expires, Now), CloudError.EmailAlreadyInUse));
    }

    /// <summary>
    /// Wrong passwords are counted for the caller's network address, alone and with the account, so that a stranger's
    /// guesses hold up the stranger and never the owner elsewhere.
    /// </summary>
    public async Task<Session> SignIn(Credentials credentials, string address)
    {
        var email = NormalEmail(credentials.Email);
        CloudException.Unless(credentials.Password.Length > 0, CloudError.MissingPassword);

        // Each attempt is counted before the check and given back once it proves right, so that guesses sent all at
        // once are held to the limit as well.
        string fromAddress = Bucket("sign-in", address), forAccount = SignInBucket(address, email);
        await CountAttempt(forAccount, settings.WrongPasswordsPerAccount, AttemptPeriod);
        await CountAttempt(fromAddress, settings.WrongPasswordsPerAddress, AttemptPeriod);

        var account = await accounts.FindByEmail(email);
        var result = Hasher.VerifyHashedPassword("", account?.PasswordHash ?? DecoyHash.Value, credentials.Password);
        CloudException.Unless(account is not null
            && result != PasswordVerificationResult.Failed, CloudError.WrongPassword);
        await accounts.ForgetAttempts(forAccount);
        await accounts.GiveBackAttempt(fromAddress);
        return await BeginSession(
            account.ToUser(), (digest, expires) => accounts.AddSession(digest, account.Id, expires, Now));
    }

    public async Task<CloudUser> GetUser(string token) =>
        (await accounts.FindBySession(Digest(token), Now))?.ToUser()
            ?? throw new CloudException(CloudError.NotSignedIn);

    /// <summary>Refuses an anonymous sign-in as well.</summary>
    public async Task<CloudUser> GetMember(string token) =>
        await GetUser(token) is { IsAnonymous: false } user ? user : throw new CloudException(CloudError.NotAllowed);

    public Task SignOut(string token) => accounts.EndSession(Digest(token));

    public async Task SendPasswordReset(string email, string address)
    {
        email = NormalEmail(email);
        await CountAttempt(Bucket("reset", address, email), settings.ResetMailsPerAccount, AttemptPeriod);
        await CountAttempt(Bucket("reset", address), settings.ResetMailsPerAddress, AttemptPeriod);
        if (await accounts.FindByEmail(email) is not { } account)
            return;

        var code = NewSecret();
        await accounts.AddResetCode(Digest(code), account.Id, Now + (long)ResetCodeLife.TotalSeconds, Now);
        await mailer.Send(Letter.PasswordReset(email, code, settings));
    }

    /// <summary>
    /// Finishes a reset with the code from its mail, which works once, and signs the account out everywhere.
    /// Wrong passwords tried from the address that sets it are forgotten.
    /// </summary>
    public async Task SetNewPassword(string code, string password, string address = ThisMachine)
    {
        CheckNewPassword(password);
        var email = await accounts.UseResetCode(Digest(code.Trim()), Now, () => Hasher.HashPassword("", password));
        CloudException.Unless(email is not null, CloudError.NotFound, "the code is unknown, used or too old");
        await accounts.ForgetAttempts(SignInBucket(address, email));
    }

    private static string NewId() => Guid.CreateVersion7().ToString("N");

    private static string NewSecret() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>The store holds only digests of secrets, so that reading it signs nobody in.</summary>
    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Names a count of attempts without keeping the address or account that it counts.</summary>
    private static string Bucket(string kind, string address, string email = "") =>
        Digest($"{kind} {address} {email}");

    private static string SignInBucket(string address, string email) => Bucket("sign-in", address, email);

    private static string NormalEmail(string text)
    {
        var email = text.Trim().ToLowerInvariant();
        CloudException.Unless(email.Length > 0, CloudError.MissingEmail);
        CloudException.Unless(
            email.Length <= Limits.Email && !email.Any(char.IsControl)
            && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email && parsed.Host.Contains('.'),
            CloudError.InvalidEmail);
        return email;
    }

    private static void CheckNewPassword(string password)
    {
        CloudException.Unless(password.Length > 0, CloudError.MissingPassword);
        CloudException.Unless(
            password.Length is >= Limits.ShortestPassword and <= Limits.LongestPassword, CloudError.WeakPassword);
    }

    /// <param name="user">Who signs in.</param>
    /// <param name="store">Stores the digest of the new token with the time it expires.</param>
    private async Task<Session> BeginSession(CloudUser user, Func<string, long, Task> store)
    {
        var token = NewSecret();
        await store(Digest(token), Now + (long)SessionLife.TotalSeconds);
        return new Session(token, user);
    }

    private async Task CountAttempt(string bucket, int allowed, TimeSpan period)
    {
        var made = await accounts.CountAttempt(bucket, Now + (long)period.TotalSeconds, Now);
        CloudException.Unless(made <= allowed, CloudError.TooManyAttempts);
    }

    /// <summary>
    /// Now and then removes the anonymous accounts without a sign-in for
    /// <see cref="CloudSettings.AnonymousAccountDays"/>. Their ratings stay in the totals. A session lasts
    /// <see cref="SessionLife"/> from its sign-in, which is how the store tells when an account last signed in.
    /// </summary>
    private async Task ForgetIdleAnonymousAccounts()
    {
        var due = Interlocked.Read(ref nextSweep);
        if (Now < due || Interlocked.CompareExchange(ref nextSweep, Now + (long)Hour.TotalSeconds, due) != due)
            return;

        var lastSignIn = Now - (long)TimeSpan.FromDays(settings.AnonymousAccountDays).TotalSeconds;
        await accounts.ForgetAnonymous(withoutSessionBeyond: lastSignIn + (long)SessionLife.TotalSeconds);
    }
}
