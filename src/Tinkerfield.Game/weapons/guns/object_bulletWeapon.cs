/*
 * Joins a gun's buttons, wire and sensor to the component_bulletWeapon that fires and to the aimer
 * that turns it. Setup waits for a late frame in which the muzzle exists; Arm then prepares the
 * aimer and, on an unwired gun, starts the sensor routine. During play each physics step lets
 * FollowSensor turn the sensor's latest result into a target and into starting or stopping fire. A
 * colour button suspends that automatic control, and its release restores it.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>A gun on a swivel, fired by any colour button, by a wire, or by itself at what its sensor finds.</summary>
public class object_bulletWeapon : tumbleToyObject, iHasTrigger, iJSSecondary
{
    private const float MinRange = 1;

    public Template? bulletObject;
    public SceneObject? localMuzzlePos;
    public bool hasDoubleBarrel;
    public float doubleBarrelYOffset;
    public bool shotgun;
    public float velocity;
    public int bulletsPerBurst;

    /// <summary>Hundredths of a second.</summary>
    public float reloadSpeed;

    public float maxRange;
    public Template? defaultMuzzleFlash;
    public AutoHinge? mountingHinge;

    /// <summary>The gun's own setting, put aside while the player fires by hand.</summary>
    private bool? savedAutoTargetting;

    private Routine? proximitySensorCoro;
    private component_bulletWeapon? bulletWeapon;
    private component_proximityDetection? proximityDetection;

    /// <summary>The sensor had a target in range at the last step.</summary>
    private bool stateChanged;

    private bool delayedInit;

    /// <summary>
    /// A trigger component alone is not enough; it must be connected to a toy. A wired gun gets no
    /// sensor routine, and FollowSensor leaves its target alone.
    /// </summary>
    private bool IsWired => Get<ObjectTrigger>() is { } wire && wire.connectedToyObject.Exists();

    public void StartTriggerAction() => bulletWeapon.OrNone()?.StartFiring(localMuzzlePos);

    public void StopTriggerAction()
    {
        ResumeAutoTargetting();
        bulletWeapon.OrNone()?.StopFiring();
    }

    public void StartSecondaryTriggerAction() { }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor.IsColour())
        {
            // Otherwise FollowSensor would stop the player's burst as soon as the sensed target
            // left the range.
            SuspendAutoTargetting();
            StartTriggerAction();
        }

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor.IsColour())
            StopTriggerAction();

        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        bulletWeapon.OrNone()?.Rotator.OrNone()?.ManualRotation(movement.X);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        bulletWeapon.OrNone()?.Rotator.OrNone()?.StopManualRotation();
        base.SecondaryMovementEnd();
    }

    public override void KinematicsOn()
    {
        proximitySensorCoro?.Stop();
        stateChanged = false;
        // Play can end with a button still held, and the gun would then keep automatic targeting
        // switched off.
        ResumeAutoTargetting();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        // Does nothing before SetUpGun has run, which is why SetUpGun calls Arm itself when play
        // is already on.
        Arm();
        base.KinematicsOff(start);
    }

    public override void Load()
    {
        base.Load();
        delayedInit = true;
    }

    protected override void OnFirstFrame()
    {
        delayedInit = true;
        base.OnFirstFrame();
    }

    protected override void OnLateFrame()
    {
        // Checked each late frame until the muzzle exists. SetUpGun clears the flag, so each
        // request from Load or the first frame is served once.
        if (delayedInit && localMuzzlePos.Exists())
            SetUpGun();

        base.OnLateFrame();
    }

    protected override void OnPhysicsStep()
    {
        // Reads the sensor's range back in build mode, so that a later SetUpGun passes on the
        // edited value instead of the earlier one.
        if (GameVariables.buildMode)
            maxRange = proximityDetection.OrNone()?.trackingRange ?? maxRange;
        else if (bulletWeapon.OrNone() is { autoTargetting: true } gun)
            FollowSensor(gun);

        base.OnPhysicsStep();
    }

    private void SetUpGun()
    {
        (hideJoystick, delayedInit) = (true, false);
        proximityDetection = Get<component_proximityDetection>();
        proximityDetection.OrNone()?.Initialise(
            this, maxRange, trackSelectedToy: true, trackAllToys: false, trackRagdolls: true,
            trackScenarioObjects: true, trackAllObjects: false, createGUI: false);

        bulletWeapon = Owner.GetOrAdd<component_bulletWeapon>();
        bulletWeapon.Initialise(
            localMuzzlePos, bulletObject, velocity, bulletsPerBurst, reloadSpeed, maxRange, MinRange,
            defaultMuzzleFlash);
        // A double barrel takes precedence over the shotgun setting. The latter can only switch
        // the component's flag on, so one that is already set stays set.
        if (hasDoubleBarrel)
            (bulletWeapon.doubleBarrel, bulletWeapon.doubleBarrelYOffset) = (true, doubleBarrelYOffset);
        else
            bulletWeapon.shotgun |= shotgun;

        // Play can begin before the gun is set up, as when a scenario is loaded.
        if (!GameVariables.buildMode)
            Arm();
    }

    private void Arm()
    {
        if (bulletWeapon.IsNone())
            return;

        // The aimer negates its turn when given true, so an unflipped gun turns a share of 1 at
        // -100 with the default speed of 100. The last argument switches rotation on again,
        // because the aimer switches it off in KinematicsOn.
        bulletWeapon.Rotator.OrNone()?.SetRotationProperties(mountingHinge, localMuzzlePos, !isXFlippedObject, true);
        bulletWeapon.ParentIsXFlipped = isXFlippedObject;
        // Arm can run more than once, and a second routine must not run beside the first.
        proximitySensorCoro?.Stop();
        if (proximityDetection.Exists() && !IsWired)
        {
            proximitySensorCoro =
                StartRoutine(IsTargetInRangeCoro(proximityDetection, GameVariables.proximitySensorUpdateTime));
        }
    }

    private void FollowSensor(component_bulletWeapon gun)
    {
        if (!IsWired)
            gun.rangedWeaponTarget = returnedIsTargetInRange ? returnedTarget : null;

        // Acts only on a change: for the readings out, in, in, out, firing starts at the second
        // and stops at the fourth.
        if (returnedIsTargetInRange == stateChanged)
            return;

        stateChanged = returnedIsTargetInRange;
        if (!stateChanged)
            StopTriggerAction();
        else if (gun.fireIfInRange)
            StartTriggerAction();
    }

    private void SuspendAutoTargetting()
    {
        if (bulletWeapon.IsNone() || IsWired)
            return;

        // Keeps the first saved value. If a second button is pressed while one is held, the
        // setting is already false, and saving that would lose the original true.
        savedAutoTargetting ??= bulletWeapon.autoTargetting;
        bulletWeapon.autoTargetting = false;
    }

    private void ResumeAutoTargetting()
    {
        if (savedAutoTargetting is not { } saved)
            return;

        bulletWeapon.OrNone()?.autoTargetting = saved;
        (savedAutoTargetting, stateChanged) = (null, false);
    }
}
