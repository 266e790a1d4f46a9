using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Tinkerfield.Cloud;

public sealed partial class CloudService
{
    private const int SignInAttempts = 10;
    private const int ResetMails = 3;

    private static readonly TimeSpan AttemptPeriod = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan SessionLife = TimeSpan.FromDays(90);
    private static readonly TimeSpan ResetCodeLife = TimeSpan.FromHours(1);
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>Checked when an address has no account, so that the answer takes as long as for one that has.</summary>
    private static readonly Lazy<string> DecoyHash = new(() => Hasher.HashPassword("", NewSecret()));

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public async Task<Session> SignInAnonymously()
    {
        var user = new CloudUser(NewId(), "", "");
        await accounts.TryAdd(user, passwordHash: null);
        return await BeginSession(user);
    }

    public async Task<Session> CreateAccount(Credentials credentials)
    {
        var user = new CloudUser(NewId(), NormalEmail(credentials.Email), credentials.DisplayName.Trim());
        CheckNewPassword(credentials.Password);
        CloudException.Unless(UploadRules.IsText(user.DisplayName, Limits.Name), CloudError.Invalid, "the name");

        var hash = await Task.Run(() => Hasher.HashPassword("", credentials.Password));
        CloudException.Unless(await accounts.TryAdd(user, hash), CloudError.EmailAlreadyInUse);
        return await BeginSession(user);
    }

    public async Task<Session> SignIn(Credentials credentials)
    {
        var email = NormalEmail(credentials.Email);
        CloudException.Unless(credentials.Password.Length > 0, CloudError.MissingPassword);
        await CountAttempt(SignInBucket(email), SignInAttempts);

        var account = await accounts.FindByEmail(email);
        var result = Hasher.VerifyHashedPassword("", account?.PasswordHash ?? DecoyHash.Value, credentials.Password);
        CloudException.Unless(account is not null
            && result != PasswordVerificationResult.Failed, CloudError.WrongPassword);
        await accounts.ForgetAttempts(SignInBucket(email));
        return await BeginSession(account.ToUser());
    }

    public async Task<CloudUser> GetUser(string token) =>
        (await accounts.FindBySession(Digest(token), Now))?.ToUser()
            ?? throw new CloudException(CloudError.NotSignedIn);

    /// <summary>Refuses an anonymous sign-in as well.</summary>
    public async Task<CloudUser> GetMember(string token) =>
        await GetUser(token) is { IsAnonymous: false } user ? user : throw new CloudException(CloudError.NotAllowed);

    public Task SignOut(string token) => accounts.EndSession(Digest(token));

    public async Task SendPasswordReset(string email)
    {
        email = NormalEmail(email);
        await CountAttempt(Digest($"reset {email}"), ResetMails);
        if (await accounts.FindByEmail(email) is not { } account)
            return;

        var code = NewSecret();
        await accounts.AddResetCode(Digest(code), account.Id, Now + (long)ResetCodeLife.TotalSeconds, Now);
        await mailer.Send(Letter.PasswordReset(email, code, settings));
    }

    /// <summary>
    /// Finishes a reset with the code from its mail, which works once, and signs the account out everywhere.
    /// </summary>
    public async Task SetNewPassword(string code, string password)
    {
        CheckNewPassword(password);
        var email = await accounts.UseResetCode(Digest(code.Trim()), Now, () => Hasher.HashPassword("", password));
        CloudException.Unless(email is not null, CloudError.NotFound, "the code is unknown, used or too old");
        await accounts.ForgetAttempts(SignInBucket(email));
    }

    private static string NewId() => Guid.CreateVersion7().ToString("N");

    private static string NewSecret() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>The store holds only digests of secrets, so that reading it signs nobody in.</summary>
    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static string SignInBucket(string email) => Digest($"sign-in {email}");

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

    private async Task<Session> BeginSession(CloudUser user)
    {
        var token = NewSecret();
        await accounts.AddSession(Digest(token), user.Id, Now + (long)SessionLife.TotalSeconds, Now);
        return new Session(token, user);
    }

    private async Task CountAttempt(string bucket, int allowed)
    {
        var made = await accounts.CountAttempt(bucket, Now + (long)AttemptPeriod.TotalSeconds, Now);
        CloudException.Unless(made <= allowed, CloudError.TooManyAttempts);
    }
}
