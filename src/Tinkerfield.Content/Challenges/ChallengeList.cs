namespace Tinkerfield.Content.Challenges;

/// <summary>The built-in challenges, from the easiest to the hardest.</summary>
public static partial class ChallengeList
{
    public static IReadOnlyList<Challenge> All =>
    [
        FirstDrive, LooseChange, Curling, ChipShot, DuneRunner, TargetPractice,
        SpecialDelivery, SkyHigh, Scrapyard, MindTheGap, OneGiantLeap, JetSlalom,
    ];
}
