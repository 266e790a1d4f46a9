/*
 * Ties a row's slider to one setting of the game, the physics or the world. A row needs three
 * links: the slider, liveValue to read the setting and del to write it. Showing the row copies the
 * live value to the slider, and the Handle methods carry the slider's value back to the setting.
 * SetDefault, which the menu calls on its rows when cancelled, moves the slider and then runs del.
 * A missing link throws, which tells a row from the menu.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class AdvancedOptionsMenuHandler
{
    // A row's own links; the menu has none.
    public Slider? optionSlider;
    public float defaultValue;

    /// <summary>Reads the value in force, which a scene reset or the frame-rate watchdog may have changed.</summary>
    public Func<float>? liveValue;

    /// <summary>The row's change operation: one of those below.</summary>
    public Action? del;

    public float CurrentValue => RowSlider.Value;

    private Slider RowSlider => optionSlider.OrNone() ?? throw NotARow();

    private static WorldManager World => WorldManager.instance;

    public void SetDefault()
    {
        // The slider must move first, because the operation in del takes its value from there.
        // Moving it silently keeps the change callbacks from running as well as del.
        RowSlider.SetSilently(defaultValue);
        (del ?? throw NotARow())();
    }

    public void HandleTimeScaleUpdate() => GameVariables.globalTimeScale = CurrentValue;

    public void HandleFixedTimeStepUpdate() => GameVariables.fixedTimeStep = CurrentValue;

    /// <summary>
    /// The cast drops the fraction instead of rounding: 7.9 on the slider gives 7 iterations. The
    /// other whole-number settings here do the same.
    /// </summary>
    public void HandleVelocityIterations() => PhysicsWorld.VelocityIterations = (int)CurrentValue;

    public void HandlePositionIterations() => PhysicsWorld.PositionIterations = (int)CurrentValue;

    public void HandleMaxLinearCorrection() => PhysicsWorld.MaxLinearCorrection = CurrentValue;

    public void HandleMaxAngularCorrection() => PhysicsWorld.MaxAngularCorrection = CurrentValue;

    public void HandleMaxTranslationSpeed() => PhysicsWorld.MaxTranslationSpeed = (int)CurrentValue;

    public void HandleMaxRotationSpeed() => PhysicsWorld.MaxRotationSpeed = (int)CurrentValue;

    public void HandleGravityScaleX() => GameVariables.gravityX = CurrentValue;

    public void HandleGravityScaleY() => GameVariables.gravityY = CurrentValue;

    public void HandleMoonGravityScale() => World.moonGravity.gravityScale = CurrentValue;

    public void HandleMoonAtmosphereDrag() => World.moonGravity.dragMultiplier = CurrentValue;

    public void HandleProximitySensorUpdateTime() => GameVariables.proximitySensorUpdateTime = CurrentValue;

    public void HandleLineOfSightUpdateTime() => GameVariables.lineOfSightUpdateTime = CurrentValue;

    public void HandleMaxTriggerDistance() => GameVariables.maxTriggerDistance = CurrentValue;

    public void HandleGearSegmentSize() => GameVariables.gearSegmentSize = (int)CurrentValue;

    public void HandleLandscapeVertexDensity() => GameVariables.landscapeVertexDensity = (int)CurrentValue;

    public void HandleSlowMoTimeScale() => GameVariables.slowMoTimeScale = CurrentValue;

    public void HandleMaxShapeCount() => GameVariables.maxShapes = (int)CurrentValue;

    public void HandleLandscapeMaxHeight() => World.maxRandomHeight = CurrentValue;

    public void HandleLandscapeMaxControlWidth() => World.maxRandomControlWidth = CurrentValue;

    public void HandleLandscapeMaxControlAngle() => World.maxRandomControlAngle = CurrentValue;

    public void HandleMaxGolfHitDistanceMultiplier() => GameVariables.ragdollGoldMaxDistanceMultiplier = CurrentValue;

    public void HandleMinimumZoomLevel()
    {
        // Only a value strictly below the maximum is stored, which keeps the two limits from
        // meeting or crossing: with maxZoom at 10, 9 is taken and 10 is not.
        if (CurrentValue < GameVariables.maxZoom)
            GameVariables.minZoom = CurrentValue;
        else
            RowSlider.SetSilently(GameVariables.maxZoom);
    }

    public void HandleMaximumZoomLevel()
    {
        // The mirror of the minimum's rule: only a value strictly above minZoom is stored.
        if (CurrentValue > GameVariables.minZoom)
            GameVariables.maxZoom = CurrentValue;
        else
            RowSlider.SetSilently(GameVariables.minZoom);
    }

    public void HandleTreeDensity()
    {
        GameVariables.treeDensity = (int)CurrentValue;
        // The density is a whole multiplier of the base number: 20 trees at density 3 allow 60.
        // This sets only the limit; the objects are made anew when the menu is confirmed and
        // PerformLongOK runs.
        CreateRandomParallaxObjects.instance.maxBackgroundTrees =
            GameVariables.numBackgroundTrees * GameVariables.treeDensity;
    }

    public void HandleCloudDensity()
    {
        GameVariables.cloudDensity = (int)CurrentValue;
        CreateRandomParallaxObjects.instance.maxClouds = GameVariables.numClouds * GameVariables.cloudDensity;
    }

    public void HandleMaxSensorRange()
    {
        GameVariables.maxSensorRange = (int)CurrentValue;
        // Raised after the new range is stored, because the listeners run at once and get no value
        // with the event.
        EventManager.TriggerEvent("UpdateRangeMax");
    }

    public void HandleSnowParticleDensity() => EnvironmentChooserManager.instance.SetSnowParticleDensity(CurrentValue);

    public void HandleSnowCollisionToggle() => EnvironmentChooserManager.instance.ToggleSnowCollision();

    /// <summary>
    /// Silent, because the value comes from the setting itself and need not be written back to it.
    /// </summary>
    private void ShowLiveValue() => RowSlider.SetSilently((liveValue ?? throw NotARow())());

    private InvalidOperationException NotARow() =>
        new($"{Owner.Name} is the advanced options menu, not one of its rows.");
}
