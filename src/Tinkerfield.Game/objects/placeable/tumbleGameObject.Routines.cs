/*
 * Runs the object's timed work as iterators: delayed locking and clean-up, movement measurement,
 * short-lived changes to sprites and bodies, and polling of a proximity sensor. Calling such a
 * method only creates the iterator; its steps run once a routine is started with it. Results are
 * left in fields such as positionDeltaDistance and returnedTarget, where readers find the latest
 * value. OnRemoved stops the routines, so code after a wait may not run.
 */
namespace Tinkerfield.Game.Objects;

// Work that spans frames.
public partial class tumbleGameObject
{
    /// <summary>Counts as moving until the first measurement of a play is in.</summary>
    private const float UnmeasuredDistance = 10;
    private const float SubObjectLayerSeconds = 0.2f;
    private const float ContinuousCollisionSeconds = 2;
    private const float DescriptorCleanUpSeconds = 1;

    [Authored] private bool trackPosition;
    private float positionDeltaDistance = UnmeasuredDistance;
    private bool trackingColIsRunning;

    public bool TrackPosition
    {
        get => trackPosition;
        set => trackPosition = value;
    }

    /// <summary>How far the object moved in the last measuring period.</summary>
    public float PositionDeltaDistance => positionDeltaDistance;

    public float PositionDeltaDistance1
    {
        get => positionDeltaDistance;
        set => positionDeltaDistance = value;
    }

    /// <summary>The length of a measuring period, in seconds.</summary>
    public float TimeBetweenPositionChecks { get; set; } = 2;

    public IEnumerator<Wait> LockObjectsAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        ToggleLockedParameters(true);
    }

    public IEnumerator<Wait> TrackPositionDelta(float time)
    {
        trackingColIsRunning = true;
        var start = Transform.Position;
        yield return Wait.Seconds(time);
        // Straight-line distance between the two ends of the period, not the path travelled: from
        // (0, 0) to (3, 4) gives 5, and a round trip gives 0.
        positionDeltaDistance = Vector2.Distance(start, Transform.Position);
        trackingColIsRunning = false;
    }

    public void RunChangeLayerAndPhysicsCoRoutines()
    {
        StartRoutine(ChangeLayerTemporarily());
        StartRoutine(ChangePhysicsTemporarily());
    }

    /// <summary>
    /// Ends by putting the sprites on the Objects layer, whichever layer they had before.
    /// </summary>
    public IEnumerator<Wait> ChangeLayerTemporarily() => Temporarily<SpriteVisual>(
        SubObjectLayerSeconds, (sprite, on) => sprite.SortingLayer =
            on ? SortingLayers.SubObjects : SortingLayers.Objects);

    public IEnumerator<Wait> ChangePhysicsTemporarily() => Temporarily<Body>(
        ContinuousCollisionSeconds, (body, on) => body.CollisionDetectionMode = DetectionMode(on));

    public IEnumerator<Wait> IsTargetInRangeCoro(component_proximityDetection proximityDetection, float repeatRate)
    {
        // Checked again after each wait, so a sensor that is destroyed, disabled or inactive ends
        // the loop up to repeatRate seconds later, with the last result still in the fields.
        while (IsSensing(proximityDetection))
        {
            returnedIsTargetInRange = proximityDetection.IsTargetInRange(out returnedTarget);
            yield return Wait.Seconds(repeatRate);
        }
    }

    public IEnumerator<Wait> ClosestObjectInRange(component_proximityDetection proximityDetection, float repeatRate)
    {
        while (IsSensing(proximityDetection))
        {
            // Writes the target only; returnedIsTargetInRange keeps its earlier value.
            returnedTarget = proximityDetection.ClosestObjectInRange();
            yield return Wait.Seconds(repeatRate);
        }
    }

    /// <summary>Catches the descriptors that are retired in the frames after a load.</summary>
    public IEnumerator<Wait> RemoveUnusedGUIElements()
    {
        yield return Wait.Seconds(DescriptorCleanUpSeconds);
        RemoveNamelessCheckBoxesAndSliders();
    }

    private static bool IsSensing(component_proximityDetection sensor) =>
        sensor.Exists() && sensor.Enabled && sensor.Owner.ActiveInScene;

    private IEnumerator<Wait> Temporarily<T>(float seconds, Action<T, bool> set) where T : Component
    {
        foreach (var component in InBodies<T>())
            set(component, true);
        yield return Wait.Seconds(seconds);
        // Looks the components up again instead of keeping the first list, so the reset reaches
        // those that InBodies yields after the wait.
        foreach (var component in InBodies<T>())
            set(component, false);
    }
}
