namespace Tinkerfield.Cloud;

/// <summary>
/// Accounts and shared scenarios, served in this process (<see cref="CloudService"/>) or by a server
/// (<see cref="HttpCloud"/>). No call blocks its caller; one that is refused ends in a <see cref="CloudException"/>.
/// A <c>token</c> is that of a <see cref="Session"/>.
/// </summary>
public interface ICloud : IDisposable
{
    Task CheckHealth();

    Task<Session> SignInAnonymously();

    Task<Session> SignIn(Credentials credentials);

    Task<Session> CreateAccount(Credentials credentials);

    /// <summary>Whose sign-in this is; refused once it has ended.</summary>
    Task<CloudUser> GetUser(string token);

    Task SignOut(string token);

    /// <summary>Succeeds for an address without an account too, so as not to tell who has one.</summary>
    Task SendPasswordReset(string email);

    /// <summary>The first <see cref="Limits.ListLength"/> records in this order.</summary>
    Task<ScenarioRecord[]> List(string token, ListOrder order);

    /// <summary>The signed-in account's uploads; each record's index is its slot.</summary>
    Task<ScenarioRecord[]> ListOwn(string token);

    Task<ScenarioRecord> GetRecord(string token, string key);

    /// <summary>The key that a share code leads to.</summary>
    Task<string> FindCode(string token, string code);

    Task<byte[]> GetPicture(string token, string key);

    Task<byte[]> GetLevel(string token, string key);

    /// <summary>
    /// Stores all of an upload or none. Returns the record as stored, with its key and final share code.
    /// </summary>
    Task<ScenarioRecord> Publish(string token, Upload upload);

    Task Delete(string token, string key);

    Task CountDownload(string token, string key);

    /// <summary>Gives 1 to 5 stars, in place of any that the same account gave this scenario before.</summary>
    Task Rate(string token, string key, int stars);

    /// <param name="token">The sign-in.</param>
    /// <param name="dateKey">Day, month and year, two digits each.</param>
    Task<DailyChallenge> GetDailyChallenge(string token, string dateKey);
}
