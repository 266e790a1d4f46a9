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

    public float currentValue => RowSlider.Value;

    private Slider RowSlider => optionSlider.OrNone() ?? throw NotARow();

    private static WorldManager World => WorldManager.instance;

    public void SetDefault()
    {
        RowSlider.SetSilently(defaultValue);
        (del ?? throw NotARow())();
    }

    public void HandleTimeScaleUpdate() => GameVariables.globalTimeScale = currentValue;

    public void HandleFixedTimeStepUpdate() => GameVariables.fixedTimeStep = currentValue;

    public void HandleVelocityIterations() => PhysicsWorld.VelocityIterations = (int)currentValue;

    public void HandlePositionIterations() => PhysicsWorld.PositionIterations = (int)currentValue;

    public void HandleMaxLinearCorrection() => PhysicsWorld.MaxLinearCorrection = currentValue;

    public void HandleMaxAngularCorrection() => PhysicsWorld.MaxAngularCorrection = currentValue;

    public void HandleMaxTranslationSpeed() => PhysicsWorld.MaxTranslationSpeed = (int)currentValue;

    public void HandleMaxRotationSpeed() => PhysicsWorld.MaxRotationSpeed = (int)currentValue;

    public void HandleGravityScaleX() => GameVariables.gravityX = currentValue;

    public void HandleGravityScaleY() => GameVariables.gravityY = currentValue;

    public void HandleMoonGravityScale() => World.moonGravity.gravityScale = currentValue;

    public void HandleMoonAtmosphereDrag() => World.moonGravity.dragMultiplier = currentValue;

    public void HandleProximitySensorUpdateTime() => GameVariables.proximitySensorUpdateTime = currentValue;

    public void HandleLineOfSightUpdateTime() => GameVariables.lineOfSightUpdateTime = currentValue;

    public void HandleMaxTriggerDistance() => GameVariables.maxTriggerDistance = currentValue;

    public void HandleGearSegmentSize() => GameVariables.gearSegmentSize = (int)currentValue;

    public void HandleLandscapeVertexDensity() => GameVariables.landscapeVertexDensity = (int)currentValue;

    public void HandleSlowMoTimeScale() => GameVariables.slowMoTimeScale = currentValue;

    public void HandleMaxShapeCount() => GameVariables.maxShapes = (int)currentValue;

    public void HandleLandscapeMaxHeight() => World.maxRandomHeight = currentValue;

    public void HandleLandscapeMaxControlWidth() => World.maxRandomControlWidth = currentValue;

    public void HandleLandscapeMaxControlAngle() => World.maxRandomControlAngle = currentValue;

    public void HandleMaxGolfHitDistanceMultiplier() => GameVariables.ragdollGoldMaxDistanceMultiplier = currentValue;

    public void HandleMinimumZoomLevel()
    {
        if (currentValue < GameVariables.maxZoom)
            GameVariables.minZoom = currentValue;
        else
            RowSlider.SetSilently(GameVariables.maxZoom);
    }

    public void HandleMaximumZoomLevel()
    {
        if (currentValue > GameVariables.minZoom)
            GameVariables.maxZoom = currentValue;
        else
            RowSlider.SetSilently(GameVariables.minZoom);
    }

    public void HandleTreeDensity()
    {
        GameVariables.treeDensity = (int)currentValue;
        CreateRandomParallaxObjects.instance.maxBackgroundTrees =
            GameVariables.numBackgroundTrees * GameVariables.treeDensity;
    }

    public void HandleCloudDensity()
    {
        GameVariables.cloudDensity = (int)currentValue;
        CreateRandomParallaxObjects.instance.maxClouds = GameVariables.numClouds * GameVariables.cloudDensity;
    }

    public void HandleMaxSensorRange()
    {
        GameVariables.maxSensorRange = (int)currentValue;
        EventManager.TriggerEvent("UpdateRangeMax");
    }

    public void HandleSnowParticleDensity() => EnvironmentChooserManager.instance.SetSnowParticleDensity(currentValue);

    public void HandleSnowCollisionToggle() => EnvironmentChooserManager.instance.ToggleSnowCollision();

    private void ShowLiveValue() => RowSlider.SetSilently((liveValue ?? throw NotARow())());

    private InvalidOperationException NotARow() =>
        new($"{Owner.Name} is the advanced options menu, not one of its rows.");
}
