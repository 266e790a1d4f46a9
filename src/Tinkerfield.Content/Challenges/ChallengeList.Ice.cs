/*
 * Describes the four challenges of the ice world: transport, collecting, ragdoll golf and a race.
 * Each property makes a new Challenge when read, and the layout runs only when its Build is
 * called. Heights given to Hills are rises added to the ground, while the other positions are
 * absolute, so changing a hill means checking what stands above it.
 */
using static Tinkerfield.Game.Build.EnvironmentChooserManager;
using static Tinkerfield.Game.Scenarios.ScenarioManager;
using static Tinkerfield.Game.Scenarios.ZoneManager;

namespace Tinkerfield.Content.Challenges;

// The challenges of the ice world.
public static partial class ChallengeList
{
    private static Challenge Curling => new("Curling", ScenarioType.Transport, level =>
    {
        level.Toy(WheeledVehicles.Snowmobile, at: (-10, 2.6f));
        level.Targets(Props.StoneBlock, (2, 2.2f), (15.5f, 2.2f), (26, 2.2f));
        level.Zone(ZoneType.ScenarioGoal, from: (60, 1), to: (80, 8));
        // Stands 1 unit past the far edge of the zone and does not move when hit, so it can stop a
        // block that slides through.
        level.Fixed(Props.StonePillar, at: (81, 3.6f));
        level.MedalTimes(bronze: "20.00", silver: "10.00", gold: "5.50");
    })
    { Environment = EnvironmentType.Iceworld, View = (2, 9, 10) };

    private static Challenge SkyHigh => new("SkyHigh", ScenarioType.Collection, level =>
    {
        level.Hills((40, 14), (80, 22));
        level.Toy(Aircraft.Helicopter, at: (-4, 3.5f));
        // The coins at 40 and 80 hang above the two hills: 24 over a rise of 14, and 33 over a
        // rise of 22.
        level.Coins((0, 13), (12, 19), (26, 24), (40, 24), (58, 14), (66, 28), (80, 33), (98, 24), (110, 10));
        // There are nine coins, so gold needs them all within the countdown.
        level.MedalCounts(bronze: 4, silver: 7, gold: 9);
        level.Countdown(seconds: 18);
    })
    { Environment = EnvironmentType.Iceworld, View = (12, 14, 15) };

    private static Challenge OneGiantLeap => new("OneGiantLeap", ScenarioType.RagdollGolf, level =>
    {
        level.Hills((40, 4), (60, 4), (80, 8), (100, 8), (120, 20));
        // The astronaut is the ball here, so it is placed as a target that may be dragged.
        level.LooseTarget(Figures.Astronaut, at: (0, 4));
        level.Zone(ZoneType.AntiGravity, from: (10, 5), to: (24, 24));
        // The ground at 80 and 100 is raised by 8, so the zone starts at 9, where one on flat
        // ground starts at 1.
        level.Zone(ZoneType.ScenarioGoal, from: (86, 9), to: (100, 17));
        level.Par(4);
    })
    { Environment = EnvironmentType.Iceworld, View = (14, 12, 13) };

    private static Challenge JetSlalom => new("JetSlalom", ScenarioType.Race, level =>
    {
        level.Toy(Aircraft.JetPack, at: (-8, 3.6f));
        foreach (var (x, foot) in new (float, float)[] { (16, 1), (40, 15), (64, 1), (88, 15) })
        {
            // Two upright girders, with centres 8 apart, form one wall. A foot of 1 puts them at 5
            // and 13, and a foot of 15 at 19 and 27, so low and high walls alternate.
            level.Fixed(Kit.LongGirder, at: (x, foot + 4), angle: 90);
            level.Fixed(Kit.LongGirder, at: (x, foot + 12), angle: 90);
        }

        // The gates at the walls' own x lie on the open side: at 23 over the low walls and at 9
        // under the high ones. Moving a wall means moving its gate.
        level.Gates((0, 10), (16, 23), (40, 9), (64, 23), (88, 9), (106, 20));
        level.MedalTimes(bronze: "40.00", silver: "22.00", gold: "16.00");
    })
    { Environment = EnvironmentType.Iceworld, View = (16, 15, 16) };
}
