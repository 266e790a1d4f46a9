/*
 * Joins the controls of a drone to its turbines, turret and landing gear. Setup waits until both
 * turbine parts are known: the physics step calls InitRoutine for as long as delayedInit is set,
 * and Load sets it again. Buttons and the second stick act through the turret, the gear joints and
 * the flight methods, with isFlying deciding whether pitching and levelling apply. KinematicsOn
 * disarms the turret, and KinematicsOff arms it and brings motors and thrust up to date.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>A flyer on two swivelling turbines, with a gun on a motorised mount and a folding landing gear.</summary>
public partial class object_AirDrone : tumbleToyObject, iJSSecondary
{
    private const float StickDeadZone = 0.1f;
    private const float GearTorque = 10000;

    public float movementSpeed;
    public float rotationCorrectionSpeed;
    public object_AirDroneChildren? leftBoosterObject;
    public object_AirDroneChildren? rightBoosterObject;
    public object_AirDroneChildren? rightGearbject;
    public object_AirDroneChildren? leftGearObject;
    [DoNotSerialize] public SceneObject? muzzlePosLocation;
    [DoNotSerialize] public Template? bulletObject;
    [DoNotSerialize] public AutoHinge? mountingHinge;
    [DoNotSerialize] public Template? defaultMuzzleFlash;
    public float flyingAngularDrag;
    public float gearSpeed;
    [DoNotSerialize] public Sound? thrustSFX;
    [DoNotSerialize] public Template? turbineEffect;
    [DoNotSerialize] public Template? trailEffect;
    public float velocity;
    public int bulletsPerBurst;
    public float reloadSpeed;
    public float maxRange;
    [DoNotSerialize] public component_rocketBooster? leftBooster;
    [DoNotSerialize] public component_rocketBooster? rightBooster;
    [DoNotSerialize] public Sound? hydrualicAudioClip;

    private readonly DroneTurret turret;
    private bool delayedInit = true;
    private bool gearUp;

    public object_AirDrone() => turret = new DroneTurret(this);

    /// <summary>
    /// Leaves delayedInit set and does nothing else while a turbine part is missing, so the next
    /// physics step tries again.
    /// </summary>
    public void InitRoutine()
    {
        delayedInit = leftBoosterObject.IsNone() || rightBoosterObject.IsNone();
        if (delayedInit)
            return;

        SetUpTurbine(leftBooster, leftBoosterObject!);
        SetUpTurbine(rightBooster, rightBoosterObject!);
        turret.SetUp(
            muzzlePosLocation, bulletObject, defaultMuzzleFlash, velocity, bulletsPerBurst, reloadSpeed, maxRange);
        this.BindSlider("Air Drone Movement Speed", movementSpeed, value => movementSpeed = value);
        this.BindSlider(
            "Air Drone Rotation Correction Force", rotationCorrectionSpeed, value => rotationCorrectionSpeed = value);
        this.BindSlider("Air Drone Gear Speed", gearSpeed, value => gearSpeed = value);
        turret.BindRotationSpeed("Air Drone Weapon Rotation Speed");
        // KinematicsOff arms the turret too, so setup in build mode can leave it unarmed.
        if (!GameVariables.buildMode)
            turret.Arm(mountingHinge);
    }

    public void Fire() => turret.Fire();

    public void StopFiring() => turret.StopFiring();

    public void ToggleLandingGear()
    {
        gearUp = !gearUp;
        // The legs mirror each other, so their motors run in opposite directions. With a gearSpeed
        // of 50, the first press runs the left at 50 and the right at -50, and the next press
        // swaps the signs.
        var speed = gearUp ? gearSpeed : -gearSpeed;
        leftGearObject.OrNone()?.GearJoint.RunMotor(speed, GearTorque);
        rightGearbject.OrNone()?.GearJoint.RunMotor(-speed, GearTorque);
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        // Green ends the flight only until the next stick movement, which takes off again.
        if (buttonColor == ButtonColor.Red)
            Fire();
        else if (buttonColor == ButtonColor.Green)
            StopFlying();
        else if (buttonColor == ButtonColor.Blue)
            ToggleLandingGear();
        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            StopFiring();
        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // Each axis has its own dead zone: at (0.05, 0.5) the turret gets no turn, while a flying
        // drone pitches by half of rotationCorrectionSpeed.
        if (Math.Abs(movement.X) > StickDeadZone)
            turret.Turn(-movement.X, hydrualicAudioClip);
        if (Math.Abs(movement.Y) > StickDeadZone && isFlying)
            this.Pitch(movement.Y * rotationCorrectionSpeed);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        turret.StopTurning();
        base.SecondaryMovementEnd();
    }

    public override void KinematicsOn()
    {
        turret.Disarm();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        if (isFlying)
            this.StartEngine(thrustSFX, ref thrustSFXAudioID);
        // GearJoint is null for a part that is not marked as a leg, and such a part is skipped.
        leftGearObject.OrNone()?.GearJoint.OrNone()?.UseMotor = true;
        rightGearbject.OrNone()?.GearJoint.OrNone()?.UseMotor = true;
        // The speed slider changes only movementSpeed, and a booster keeps its power when it is
        // initialised again, so a new speed reaches the turbines here.
        leftBooster.OrNone()?.ForceAppliedByThrust = movementSpeed;
        rightBooster.OrNone()?.ForceAppliedByThrust = movementSpeed;
        turret.Arm(mountingHinge);
    }

    public override void Load()
    {
        base.Load();
        // Makes the next physics step repeat the setup.
        delayedInit = true;
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<object_AirDroneChildren>();

    protected override void OnPhysicsStep()
    {
        if (isFlying)
            StayAloft();
        turret.FireAutomatically();
        if (delayedInit)
            InitRoutine();
        base.OnPhysicsStep();
    }
}
