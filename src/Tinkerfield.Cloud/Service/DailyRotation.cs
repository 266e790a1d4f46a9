/*
 * Turns a date key into that day's challenge. The constructor refuses settings that name a
 * challenge ID absent from BuiltIn; after that, For looks for a challenge set for the very date
 * and otherwise steps through a rotation by day number. No state is kept between calls, so equal
 * settings give equal answers on every server.
 */
using System.Globalization;

namespace Tinkerfield.Cloud;

/// <summary>Chooses the daily challenge of any date.</summary>
public sealed class DailyRotation
{
    private readonly CloudSettings settings;

    internal DailyRotation(CloudSettings settings)
    {
        this.settings = settings;
        // Compares IDs alone, so an operator may pair a packaged challenge with another target.
        var unknown = settings.DailyRotation.Concat(settings.DailyByDate.Values)
            .FirstOrDefault(wanted => BuiltIn.All(known => known.ChallengeId != wanted.ChallengeId));
        CloudException.Unless(
            unknown is null, CloudError.Invalid, $"\"{unknown?.ChallengeId}\" is not a packaged challenge");
    }

    /// <summary>Every packaged challenge, each with a target that the game's tests show to be winnable.</summary>
    public static IReadOnlyList<DailyChallenge> BuiltIn { get; } =
    [
        new("FirstDrive", "Time", "4.50"),
        new("SkyHigh", "Score", "8"),
        new("ChipShot", "Score", "4"),
        new("DuneRunner", "Time", "12.00"),
        new("Curling", "Time", "9.00"),
        new("TargetPractice", "Score", "8"),
        new("LooseChange", "Score", "6"),
        new("JetSlalom", "Time", "20.00"),
        new("SpecialDelivery", "Time", "16.00"),
        new("Scrapyard", "Score", "3"),
        new("OneGiantLeap", "Score", "5"),
        new("MindTheGap", "Time", "4.00"),
    ];

    internal DailyChallenge For(string dateKey)
    {
        if (settings.DailyByDate.TryGetValue(dateKey, out var chosen))
            return chosen;

        // An empty list falls back to BuiltIn, so the modulo below never divides by zero.
        var rotation = settings.DailyRotation.Count > 0 ? settings.DailyRotation : BuiltIn;
        // "010125" is day 739251, and 739251 % 12 = 3 picks DuneRunner from BuiltIn. Digits that
        // form no real date, such as "310225", serve as the number themselves: 310225 % 12 = 1,
        // SkyHigh.
        var day = DateOnly.TryParseExact(dateKey, "ddMMyy", CultureInfo.InvariantCulture, default, out var date)
            ? date.DayNumber
            : int.Parse(dateKey, CultureInfo.InvariantCulture);
        return rotation[day % rotation.Count];
    }
}
