/*
 * Describes the four desert challenges: two races and two rounds of destruction. Each property
 * makes a new Challenge when it is read, but its layout code runs only when Build is called with a
 * ChallengeLevel. That code places the toy, the obstacles and the goals, then fills in the medal
 * limits. ChallengeList.All puts these challenges in order with the others.
 */
using static Tinkerfield.Game.Build.EnvironmentChooserManager;
using static Tinkerfield.Game.Scenarios.ScenarioManager;
using static Tinkerfield.Game.Scenarios.ZoneManager;

namespace Tinkerfield.Content.Challenges;

// The challenges of the desert.
public static partial class ChallengeList
{
    private static Challenge DuneRunner => new("DuneRunner", ScenarioType.Race, level =>
    {
        // Ground points lie 20 units apart, so multiples of 20 each move a point of their own. The
        // ground at the start, around -10 to 0, is not raised.
        level.Hills((20, 3), (60, 4), (80, 6), (100, 3), (140, 5), (160, 2));
        level.Toy(WheeledVehicles.MonsterTruck, at: (-10, 5.8f));
        // Listed in the order in which they are to be passed. The gate at 80 is about 6 higher
        // than those on the flat, matching the rise of 6 there.
        level.Gates((0, 5.8f), (42, 6), (80, 12), (122, 6), (190, 5.8f));
        level.Row(Props.SmallCrate, y: 1.9f, 196, 198, 200);
        level.MedalTimes(bronze: "22.00", silver: "11.00", gold: "7.00");
    })
    { Environment = EnvironmentType.Desert, View = (5, 11, 12) };

    private static Challenge TargetPractice => new("TargetPractice", ScenarioType.Destruction, level =>
    {
        level.Toy(ArmedVehicles.Tank, at: (-10, 3.1f));
        foreach (var x in new float[] { 14, 44, 74 })
        {
            // For x = 14 the crates stand in two columns, at 14 and 18.2. The bomb goes between
            // them at 16.1, and the plank lies across both tops. Only the crates are targets.
            level.Targets(Props.Crate, (x, 2.2f), (x + 4.2f, 2.2f), (x, 4.25f), (x + 4.2f, 4.25f));
            level.Place(Explosives.FuseBomb, at: (x + 2.1f, 2.1f));
            level.Place(Props.Plank, at: (x + 2.1f, 5.55f));
        }

        // Three stacks of four make 12 targets, so gold leaves one to spare. Changing the stacks
        // means checking these counts.
        level.MedalCounts(bronze: 4, silver: 8, gold: 11);
        level.Countdown(seconds: 11);
    })
    { Environment = EnvironmentType.Desert, View = (3, 10, 11) };

    private static Challenge MindTheGap => new("MindTheGap", ScenarioType.Race, level =>
    {
        // Two pillars, one on the other, carry a girder at each x. This gives a deck on either
        // side, with the gap between -16 and 16 left open.
        foreach (var x in new float[] { -24, -16, 16, 24 })
        {
            level.Fixed(Kit.LongGirder, at: (x, 11.6f));
            level.Fixed(Props.StonePillar, at: (x, 3.6f));
            level.Fixed(Props.StonePillar, at: (x, 8.6f));
        }

        level.Toy(WheeledVehicles.Car, at: (-21, 14.3f));
        level.Gates((-14, 16.7f), (24, 16.7f));
        // Covers the floor of the gap up to a height of 4, well below the decks at 11.6.
        level.Zone(ZoneType.Destruction, from: (-14, 1), to: (14, 4));
        level.AllowBuilding(materialLimit: 20);
        level.MedalTimes(bronze: "10.00", silver: "4.50", gold: "3.00");
    })
    { Environment = EnvironmentType.Desert, View = (0, 15, 17) };

    private static Challenge Scrapyard => new("Scrapyard", ScenarioType.Destruction, level =>
    {
        level.Toy(WheeledVehicles.Car, at: (0, 3.3f));
        level.Targets(Props.Barrel, (-10, 2.4f), (-14, 2.4f), (10, 2.4f), (14, 2.4f));
        foreach (var side in new[] { -1, 1 })
        {
            // The side mirrors the layout: for -1 the zone runs from x = -28 to -32 and the blades
            // stand at -33.7, just beyond its outer edge.
            level.Zone(ZoneType.Destruction, from: (28 * side, 1), to: (32 * side, 9));
            level.Fixed(Explosives.CircularBlade, at: (33.7f * side, 2.7f));
            level.Fixed(Explosives.CircularBlade, at: (33.7f * side, 5.8f));
        }

        // There is no countdown here, so medals go by the time taken rather than by a count.
        level.MedalTimes(bronze: "40.00", silver: "20.00", gold: "14.00");
    })
    { Environment = EnvironmentType.Desert, View = (15, 11, 12) };
}
