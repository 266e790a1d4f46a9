using Type = Tinkerfield.Game.Scenarios.ScenarioManager.ScenarioType;

namespace Tinkerfield.Content.Challenges;

/// <summary>The built-in challenges, from the easiest to the hardest.</summary>
public static class ChallengeList
{
    public static IReadOnlyList<Challenge> All => [FirstDrive, LooseChange];

    private static Challenge FirstDrive => new("FirstDrive", Type.Race, level =>
    {
        level.Toy(WheeledVehicles.Car, at: (-14, 3.3f));
        level.Gates((-4, 5.8f), (22, 5.8f), (48, 5.8f), (74, 5.8f));
        level.MedalTimes(bronze: "15.00", silver: "8.00", gold: "5.00");
    })
    { View = (-3, 9, 10) };

    private static Challenge LooseChange => new("LooseChange", Type.Collection, level =>
    {
        level.Toy(WheeledVehicles.Car, at: (0, 3.3f));
        level.Coins((-18, 3.5f), (-13, 3.5f), (12, 3.5f), (18, 3.5f), (24, 3.5f), (40, 3.5f), (56, 3.5f));
        level.MedalCounts(bronze: 3, silver: 5, gold: 7);
        level.Countdown(seconds: 10);
    })
    { View = (4, 10, 11) };
}
