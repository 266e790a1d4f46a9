using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>The stored medal and best result of each built-in challenge.</summary>
public static class ChallengeResults
{
    /// <summary>Older settings files hold this for no result.</summary>
    private const string NoResult = "100000000";

    /// <summary>None for a challenge that was never finished.</summary>
    public static Medal? MedalOf(string challenge) => Preferences.Has(MedalKey(challenge))
        ? Enum.GetValues<Medal>().FirstOrDefault(medal => $"{medal}" == Preferences.GetText(MedalKey(challenge)))
        : null;

    /// <inheritdoc cref="MedalOf"/>
    public static string? BestOf(string challenge) => !Preferences.Has(BestKey(challenge)) ? null
        : Preferences.GetText(BestKey(challenge)) is not NoResult and var best ? best
        : "0";

    public static void Store(string challenge, string best, Medal medal)
    {
        Preferences.Set(BestKey(challenge), best);
        Preferences.Set(MedalKey(challenge), $"{medal}");
        Preferences.Flush();
    }

    public static void Clear(string challenge)
    {
        Preferences.Delete(BestKey(challenge));
        Preferences.Delete(MedalKey(challenge));
        Preferences.Flush();
    }

    private static string MedalKey(string challenge) => challenge + "Medal";

    private static string BestKey(string challenge) => challenge + "Best";
}
