/*
 * Describes the four grassland challenges, one each of racing, collecting, ragdoll golf and
 * transport. A property makes a new Challenge on each read, and its layout code waits until Build
 * is called with a ChallengeLevel. None of them sets Environment, so they keep that enum's default
 * value.
 */
using static Tinkerfield.Game.Scenarios.ScenarioManager;
using static Tinkerfield.Game.Scenarios.ZoneManager;

namespace Tinkerfield.Content.Challenges;

// The challenges of the grassland.
public static partial class ChallengeList
{
    private static Challenge FirstDrive => new("FirstDrive", ScenarioType.Race, level =>
    {
        level.Toy(WheeledVehicles.Car, at: (-14, 3.3f));
        // The gates are 26 apart, and the beach balls below stand past the last one, from 84 on,
        // clear of the race itself.
        level.Gates((-4, 5.8f), (22, 5.8f), (48, 5.8f), (74, 5.8f));
        level.Row(Outdoors.Fence, y: 2.2f, 2, 6, 10, 54, 58);
        level.Row(Outdoors.Bush, y: 2.1f, 15, 34, 66);
        level.Row(Props.BeachBall, y: 2.3f, 84, 87, 90);
        level.MedalTimes(bronze: "15.00", silver: "4.00", gold: "2.70");
    })
    { IsTutorial = true, View = (-3, 9, 10) };

    private static Challenge LooseChange => new("LooseChange", ScenarioType.Collection, level =>
    {
        level.Toy(WheeledVehicles.Car, at: (0, 3.3f));
        // Two coins lie to the left of the car and five to the right, so collecting them all takes
        // a turn back.
        level.Coins((-18, 3.5f), (-13, 3.5f), (12, 3.5f), (18, 3.5f), (24, 3.5f), (40, 3.5f), (56, 3.5f));
        level.Row(Outdoors.Flowers, y: 2.1f, -9, 8, 15, 32, 47);
        // Gold asks for all seven coins, so removing one above would put it out of reach.
        level.MedalCounts(bronze: 3, silver: 5, gold: 7);
        level.Countdown(seconds: 10);
    })
    { View = (4, 10, 11) };

    private static Challenge ChipShot => new("ChipShot", ScenarioType.RagdollGolf, level =>
    {
        level.Hills((-40, 12), (20, 3), (60, 4), (100, 12));
        // Golf has no toy: the ball is the target, and it must stay draggable for the player to
        // shoot it.
        level.LooseTarget(Props.SteelBall, at: (0, 2.1f));
        // The hill at 100 rises by 12 behind this zone, and the one at -40 closes the other side.
        level.Zone(ZoneType.ScenarioGoal, from: (76, 1), to: (85, 9));
        level.Row(Outdoors.Flowers, y: 2.1f, -4, 39, 80);
        level.Par(3);
    })
    { View = (12, 10, 11) };

    private static Challenge SpecialDelivery => new("SpecialDelivery", ScenarioType.Transport, level =>
    {
        level.Hills((40, 1.5f), (60, 1));
        level.Toy(WheeledVehicles.Truck, at: (0, 3.8f));
        // The crates sit 2.2 apart behind the truck's middle and above it, as its load.
        level.Targets(Props.Crate, (-5, 5.7f), (-7.2f, 5.7f), (-9.4f, 5.7f));
        level.Fixed(Props.Ramp, at: (88, 2.4f));

        // Low enough that a truck taking the ramp flat out flies over the depot and lands well beyond it.
        level.Zone(ZoneType.ScenarioGoal, from: (98, 1), to: (118, 7));
        // The last three fences stand inside the depot, which spans 98 to 118.
        level.Row(Outdoors.Fence, y: 2.2f, 8, 12, 16, 102, 106, 110);
        level.MedalTimes(bronze: "30.00", silver: "12.00", gold: "8.20");
    })
    { View = (0, 9, 10) };
}
