/*
 * Turns the result of a repeated range check into single start and stop signals. KinematicsOff
 * starts the routine that does the checking, and OnPhysicsStep compares its latest answer with the
 * state last shown, calling Report only when they differ. KinematicsOn stops the routine and
 * clears both values without raising a stop signal.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Starts its machines, and aims its weapons, when a target comes near; stops them when it has gone.</summary>
public class object_proximitySensor : tumbleToyObject, iHasTrigger
{
    public float detectionRange;
    public Sprite? activeLight;
    public Sprite? inactiveLight;

    private component_proximityDetection? proximityDetection;
    private Routine? proxSensorCoro;

    /// <summary>The sensor is in its in-range state.</summary>
    private bool stateChanged;

    /// <summary>
    /// Another controller can work the sensor too; its signal goes straight to the four channels
    /// and leaves the light and weapons as they are.
    /// </summary>
    public void StartTriggerAction() => this.RaiseStartChannels();

    public void StopTriggerAction() => this.RaiseStopChannels();

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOn()
    {
        proxSensorCoro?.Stop();
        returnedIsTargetInRange = false;
        ShowState(inRange: false);
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        // A routine from an earlier call is stopped first, so that two never run side by side.
        proxSensorCoro?.Stop();
        if (proximityDetection.Exists())
        {
            proxSensorCoro =
                StartRoutine(IsTargetInRangeCoro(proximityDetection, GameVariables.proximitySensorUpdateTime));
        }

        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        isControllable = false;
        proximityDetection = Get<component_proximityDetection>();
        proximityDetection.OrNone()?.Initialise(this, detectionRange, createGui: true);
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode)
            detectionRange = proximityDetection.OrNone()?.trackingRange ?? detectionRange;
        else if (returnedIsTargetInRange != stateChanged)
            Report(returnedIsTargetInRange);
        base.OnPhysicsStep();
    }

    private void Report(bool inRange)
    {
        ShowState(inRange);
        // Weapons get their target before the start signal goes out, and lose it before the stop
        // signal.
        foreach (var weapon in weapons)
            weapon.OrNone()?.rangedWeaponTarget = inRange ? returnedTarget : null;
        if (inRange)
            StartTriggerAction();
        else
            StopTriggerAction();
    }

    private void ShowState(bool inRange)
    {
        stateChanged = inRange;
        Require<SpriteVisual>().Sprite = inRange ? activeLight : inactiveLight;
    }
}
