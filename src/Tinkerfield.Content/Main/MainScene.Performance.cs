/*
 * Sets up the manager that watches the frame rate, with four physics profiles and the limits and
 * messages for play and build mode, and adds the frame rate label. Going down the levels, the time
 * steps grow longer, the speed limits fall, and the solver iterations fall or stay the same, so
 * each level asks for less work than the one above.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddPerformanceWatchdog(SceneParts scene)
    {
        var watchdog = scene.Manager<PerformanceManager>();
        // The cap is a share of the full speeds: 1 allows a translation of 30 and a rotation of
        // 1440.
        watchdog.Normal = Profile("Normal", playStep: 0.05f, buildStep: 0.16f, position: 3, velocity: 4, cap: 1);
        watchdog.ReducedLevel1 = Profile("Reduced 1", 0.06f, 0.2f, position: 3, velocity: 3, cap: 0.9f);
        watchdog.ReducedLevel2 = Profile("Reduced 2", 0.07f, 0.25f, position: 2, velocity: 3, cap: 0.75f);
        // The cheapest level, where a cap of 0.6 leaves speeds of 18 and 864.
        watchdog.ReducedLevel3 = Profile("Reduced 3", 0.08f, 0.3f, position: 1, velocity: 2, cap: 0.6f);
        (watchdog.lowFPSThreshold, watchdog.lowFPSTimer) = (12, 3);
        (watchdog.buildModeLowFPSThreshold, watchdog.buildModeLowFPSTimer) = (8, 5);
        watchdog.lowFPSDialogBox = "DialogBox/LowFrameRate";
        watchdog.buildModeLowFPSDialogBox = "DialogBox/LowFrameRateBuilding";
        watchdog.testScenarioReset = scene.Manager<TestScenario>();

        scene.Overlay.Holding(scene.Manager<ShowFPS>().textBox =
            Label().Named("Frame Rate").FontSize(13).Shadowed().At(Anchor.Bottom, 4));

        // Each profile lives on a named child of the watchdog's object. The cap scales both speed
        // limits together, so their ratio is the same at every level.
        PerformanceProfile Profile(
            string name, float playStep, float buildStep, int position, int velocity, float cap) =>
            watchdog.Owner.AddChild(name).Add<PerformanceProfile>(profile =>
            {
                profile.profileName = name;
                (profile.PlayModeTimeStep, profile.BuildModeTimeStep) = (playStep, buildStep);
                (profile.PositionIterations, profile.VelocityIterations) = (position, velocity);
                (profile.MaxTranslationSpeed, profile.MaxRotationSpeed) = (30 * cap, 1440 * cap);
            });
    }
}
