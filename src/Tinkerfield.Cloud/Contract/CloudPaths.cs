using System.Buffers;

namespace Tinkerfield.Cloud;

/// <summary>
/// Where things lie below the service's address. A key or code of the wrong form never enters a path.
/// </summary>
public static class CloudPaths
{
    public const string Health = "health";
    public const string Accounts = "accounts";
    public const string Session = "session";
    public const string AnonymousSession = "session/anonymous";
    public const string PasswordResets = "passwordResets";
    public const string NewPassword = "newPassword";
    public const string Scenarios = "scenarios";
    public const string User = "user";
    public const string ShortKeys = "shortKeys";
    public const string DailyChallenges = "dailyChallenge";
    public const string Images = "images";

    /// <summary>Stored records hold addresses with this spelling.</summary>
    public const string Levels = "scenarions";

    internal const string CodeLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    internal const int CodeLength = 5;

    private static readonly SearchValues<char> KeyDigits = SearchValues.Create("0123456789abcdef");

    public static bool IsKey(string? text) => text is { Length: 32 } && !text.ContainsAnyExcept(KeyDigits);

    public static bool IsCode(string? text) => text is { Length: CodeLength } && text.All(char.IsAsciiLetterUpper);

    public static bool IsDateKey(string? text) => text is { Length: 6 } && text.All(char.IsAsciiDigit);

    public static string Record(string key) => $"{Scenarios}/{Checked(key, IsKey)}";

    public static string Picture(string key) => $"{Images}/{Checked(key, IsKey)}.png";

    public static string Level(string key) => $"{Levels}/{Checked(key, IsKey)}.dat";

    public static string Code(string code) => $"{ShortKeys}/{Checked(code, IsCode)}";

    public static string Daily(string dateKey) => $"{DailyChallenges}/{Checked(dateKey, IsDateKey)}";

    internal static string Checked(string text, Func<string, bool> isWellFormed) =>
        isWellFormed(text) ? text : throw new CloudException(CloudError.NotFound);
}
