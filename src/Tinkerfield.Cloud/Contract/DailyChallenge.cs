using System.Text.Json.Serialization;

namespace Tinkerfield.Cloud;

/// <summary>A packaged challenge with the day's target.</summary>
/// <param name="ChallengeId">The stem of its files.</param>
/// <param name="TimeOrScore">"Time" for a time target; anything else is a score.</param>
/// <param name="Value">The target, as the game writes it.</param>
public sealed record DailyChallenge(
    [property: JsonPropertyName("challengeID")] string ChallengeId,
    [property: JsonPropertyName("TimeOrScore")] string TimeOrScore,
    [property: JsonPropertyName("Value")] string Value);
