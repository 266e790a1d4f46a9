/*
 * Builds the advanced options window, in which every slider is a row with its own
 * AdvancedOptionsMenuHandler. Option creates that row and stores its slider, default, live-value
 * reader and change action in the handler. AddTo adds one more handler of the same class to the
 * window, marks it as the parent and points it at the columns that contain the rows. OK, Cancel
 * and the snow check box go to this parent handler, while each slider calls its own.
 */
using static Tinkerfield.Content.Screens.SettingsLayout;
using static Tinkerfield.Engine.Ui.Widgets;
using static Tinkerfield.Game.Shell.GameVariables;

namespace Tinkerfield.Content.Screens;

/// <summary>The advanced options: each row's range, its default, the value that it shows and what it changes.</summary>
internal static class AdvancedOptionsWindow
{
    /// <summary>
    /// Needs the world, the options menu and the snow emitter to exist already, because ranges,
    /// defaults and links are taken from them while the window is built.
    /// </summary>
    public static void AddTo(SceneParts scene)
    {
        var (world, options) = (scene.Manager<WorldManager>(), scene.Manager<GameManager>().optionsMenu);
        var snow = scene.Manager<EnvironmentChooserManager>().Snow.Require<ParticleEmitter>();
        // Takes its initial state from the emitter. Its change handler is attached further down,
        // since the handler belongs to a component on the window, which does not exist yet.
        var snowLands = Checkbox("AdvancedOptions/SnowCollision").On(snow.Collides);
        var window = Modal("Advanced Options", WindowWidth,
            Title("AdvancedOptions/Title"),
            Columns(
                Stacked(Time(world.moonGravity), Sensors()),
                Stacked(Solver(), Scenery(snow, snowLands)),
                Stacked(Limits(), Landscape(world))).Keep(out var rows),
            Row(Spacer(), Cancel().Keep(out var cancel), Confirm().Keep(out var confirm))).Hidden();
        scene.Windows.Holding(window);

        // The parent handler is told apart from the row handlers by isParent. Its parent field is
        // the transform of the columns, not of the whole window, so the title and the buttons lie
        // outside it.
        var menu = window.Owner.Add<AdvancedOptionsMenuHandler>();
        (menu.isParent, menu.parent) = (true, rows.Transform);
        (menu.optionsParent, menu.blockingPanel) = (options.Transform, window.Owner);
        confirm.OnClick(menu.OnOK);
        cancel.OnClick(menu.OnCancel);
        snowLands.OnChange(menu.HandleSnowCollisionToggle);
        // Links the button in the ordinary options menu to this window, with the options as the
        // first menu of the swap and the window as the second.
        scene.Manager<OptionsMenuHandler>().advancedOptionsButton.Swaps(options, window.Owner);
    }

    /// <summary>
    /// The moon's defaults are read once, while the lambdas read again on each call. If
    /// gravityScale is 0.2 when the window is built and later becomes 0.5, the default stays 0.2
    /// and the live value is 0.5.
    /// </summary>
    private static Widget Time(ZeroGravityZone moon) => Section("AdvancedOptions/Time",
        Option("TimeScale", 0.1f, 3, 1, () => globalTimeScale, row => row.HandleTimeScaleUpdate),
        Option("SlowMoTimeScale", 0.05f, 1, 0.33f, () => slowMoTimeScale, row => row.HandleSlowMoTimeScale),
        Option("GravityX", -30, 30, 0, () => gravityX, row => row.HandleGravityScaleX),
        Option("GravityY", -30, 30, -10, () => gravityY, row => row.HandleGravityScaleY),
        Option("MoonGravity", 0, 1, moon.gravityScale, () => moon.gravityScale, row => row.HandleMoonGravityScale),
        Option("MoonDrag", 0, 5, moon.dragMultiplier, () => moon.dragMultiplier, row => row.HandleMoonAtmosphereDrag));

    /// <summary>
    /// The two update times are intervals with a lower limit of 0.1, so the sliders cannot set them
    /// to zero. Sensor range moves in whole steps, but trigger distance does not.
    /// </summary>
    private static Widget Sensors() => Section("AdvancedOptions/Sensors",
        Option("SensorUpdateTime", 0.1f, 3, 1,
            () => proximitySensorUpdateTime, row => row.HandleProximitySensorUpdateTime),
        Option("LineOfSightUpdateTime", 0.1f, 3, 0.5f,
            () => lineOfSightUpdateTime, row => row.HandleLineOfSightUpdateTime),
        Option("MaxSensorRange", 50, 1000, 250, () => maxSensorRange, row => row.HandleMaxSensorRange).Whole(),
        Option("MaxTriggerDistance", 10, 1000, 100, () => maxTriggerDistance, row => row.HandleMaxTriggerDistance));

    /// <summary>
    /// Defaults come from SolverSettings and live values from PhysicsWorld, so changing a solver
    /// default there also changes it here. The time step shows up to four decimals: 0.0125 appears
    /// in full, and 0.05 has no trailing zeros.
    /// </summary>
    private static Widget Solver() => Section("AdvancedOptions/Solver",
        Option("FixedTimeStep", 0.01f, 0.1f, 0.05f, () => fixedTimeStep, row => row.HandleFixedTimeStepUpdate)
            .Do(slider => slider.Format = "0.####"),
        Option("VelocityIterations", 1, 20, SolverSettings.DefaultVelocityIterations,
            () => PhysicsWorld.VelocityIterations, row => row.HandleVelocityIterations).Whole(),
        Option("PositionIterations", 1, 20, SolverSettings.DefaultPositionIterations,
            () => PhysicsWorld.PositionIterations, row => row.HandlePositionIterations).Whole(),
        Option("MaxLinearCorrection", 0.01f, 1.01f, SolverSettings.DefaultMaxLinearCorrection,
            () => PhysicsWorld.MaxLinearCorrection, row => row.HandleMaxLinearCorrection),
        Option("MaxAngularCorrection", 1, 30, SolverSettings.DefaultMaxAngularCorrection,
            () => PhysicsWorld.MaxAngularCorrection, row => row.HandleMaxAngularCorrection),
        Option("MaxTranslationSpeed", 1, 100, SolverSettings.DefaultMaxTranslationSpeed,
            () => PhysicsWorld.MaxTranslationSpeed, row => row.HandleMaxTranslationSpeed).Whole(),
        Option("MaxRotationSpeed", 90, 3600, SolverSettings.DefaultMaxRotationSpeed,
            () => PhysicsWorld.MaxRotationSpeed, row => row.HandleMaxRotationSpeed).Whole());

    /// <summary>
    /// The snow density's default is the emitter's MaxParticles at the time of building. The check
    /// box is passed in ready-made and is not an Option, so it has no row handler, default or
    /// live-value reader of its own.
    /// </summary>
    private static Widget Scenery(ParticleEmitter snow, Toggle snowLands) => Section("AdvancedOptions/Scenery",
        Option("TreeDensity", 1, 10, 1, () => treeDensity, row => row.HandleTreeDensity).Whole(),
        Option("CloudDensity", 1, 10, 1, () => cloudDensity, row => row.HandleCloudDensity).Whole(),
        Option("SnowDensity", 0, 5000, snow.MaxParticles,
            () => snow.MaxParticles, row => row.HandleSnowParticleDensity),
        snowLands);

    /// <summary>
    /// Shape count and gear segment size use whole steps, while the zoom levels and the golf
    /// distance keep fractions. The golf row shows a multiplier, not a distance in world units.
    /// </summary>
    private static Widget Limits() => Section("AdvancedOptions/Limits",
        Option("MinZoom", 2, 50, 10, () => minZoom, row => row.HandleMinimumZoomLevel),
        Option("MaxZoom", 20, 300, 100, () => maxZoom, row => row.HandleMaximumZoomLevel),
        Option("MaxShapes", 500, 10000, 2500, () => maxShapes, row => row.HandleMaxShapeCount).Whole(),
        Option("GearSegmentSize", 2, 10, 4, () => gearSegmentSize, row => row.HandleGearSegmentSize).Whole(),
        Option("GolfDistance", 5, 100, 25,
            () => ragdollGoldMaxDistanceMultiplier, row => row.HandleMaxGolfHitDistanceMultiplier));

    /// <summary>
    /// Three of the defaults are whatever the WorldManager holds when the window is built; only the
    /// vertex density has a fixed default, 16.
    /// </summary>
    private static Widget Landscape(WorldManager world) => Section("AdvancedOptions/Landscape",
        Option("VertexDensity", 4, 32, 16,
            () => landscapeVertexDensity, row => row.HandleLandscapeVertexDensity).Whole(),
        Option("LandscapeHeight", 0, 100, world.maxRandomHeight,
            () => world.maxRandomHeight, row => row.HandleLandscapeMaxHeight),
        Option("LandscapeWidth", 0, 30, world.maxRandomControlWidth,
            () => world.maxRandomControlWidth, row => row.HandleLandscapeMaxControlWidth),
        Option("LandscapeAngle", 0, 60, world.maxRandomControlAngle,
            () => world.maxRandomControlAngle, row => row.HandleLandscapeMaxControlAngle));

    /// <summary>
    /// For "TimeScale" this gives the text key "AdvancedOptions/TimeScale", a range from 0.1 to 3
    /// and a default of 1. The default should lie within the range, or the slider could not
    /// represent it. Passing live as a function lets the handler read the current setting whenever
    /// it needs it.
    /// </summary>
    private static Slider Option(string key, float min, float max, float standard,
        Func<float> live, Func<AdvancedOptionsMenuHandler, Action> change)
    {
        var slider = Slider($"AdvancedOptions/{key}", min, max);
        // The component has to exist before change can run, because change picks a method of this
        // very row. That keeps each slider tied to its own handler.
        var row = slider.Owner.Add<AdvancedOptionsMenuHandler>();
        (row.optionSlider, row.defaultValue, row.liveValue, row.del) = (slider, standard, live, change(row));
        // Uses the same delegate that the handler keeps in del. Returning the slider lets callers
        // go on to chain Whole or set a Format.
        return slider.OnChange(row.del);
    }
}
