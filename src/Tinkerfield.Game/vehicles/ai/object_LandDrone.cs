/*
 * Lets a player work a drone's two leg hinges and its turret with the sticks and the green button.
 * InitRoutine comes first, since it sets up the turret and binds the sliders; outside build mode
 * it also calls PowerUp, which starts the leg motors and arms the turret. JoyStickMovement stores
 * the vertical stick value, and each physics step turns it into new leg limits before giving the
 * turret its turn. KinematicsOn disarms the turret, and KinematicsOff powers everything up again.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>An armed vehicle on two legs, which the stick spreads and draws in to lower and raise it.</summary>
public class object_LandDrone : object_twowheeledvehicle
{
    private const float StickDeadZone = 0.1f;

    /// <summary>A leg's limit moves by the gear speed over this, in degrees a physics step.</summary>
    private const float GearSpeedDivider = 50;

    [DoNotSerialize] public object_LandDroneChildren? leftGear;
    [DoNotSerialize] public object_LandDroneChildren? rightGear;
    [DoNotSerialize] public SceneObject? muzzlePosLocation;
    [DoNotSerialize] public Template? bulletObject;
    [DoNotSerialize] public AutoHinge? mountingHinge;
    [DoNotSerialize] public Template? defaultMuzzleFlash;
    [DoNotSerialize] public Sound? hydrualicAudioClip;
    [DoNotSerialize] public Sound? hydrualicAudioClip2;
    public float velocity;
    public int bulletsPerBurst;
    public float reloadSpeed;
    public float maxRange;
    public float gearTorque;
    public float gearSpeed;

    // The bounds of the right leg's lower limit; the left leg's are their negatives.
    public float maxLowerAngle;
    public float minLowerAngle;

    private readonly DroneTurret turret;
    private LoopingSound legSound;

    /// <summary>The vertical stick value that moves the legs.</summary>
    private float movement;

    public object_LandDrone() => turret = new DroneTurret(this);

    public void Fire() => turret.Fire();

    public void StopFiring() => turret.StopFiring();

    public override void InitRoutine()
    {
        // With either leg missing, nothing is set up: no turret, no sliders, and the base
        // InitRoutine is skipped as well.
        if (leftGear.IsNone() || rightGear.IsNone())
            return;

        turret.SetUp(
            muzzlePosLocation, bulletObject, defaultMuzzleFlash, velocity, bulletsPerBurst, reloadSpeed, maxRange);
        // The physics step reads gearSpeed afresh for the limits, whereas PowerUp hands the motors
        // the value of that moment.
        this.BindSlider("Land Drone Gear Speed", gearSpeed, value => gearSpeed = value);
        this.BindSlider("Land Drone Gear Torque", gearTorque, value => gearTorque = value);
        turret.BindRotationSpeed("Land Drone Weapon Rotation Speed");
        base.InitRoutine();
        if (!GameVariables.buildMode)
            PowerUp();
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Green)
            Fire();
        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Green)
            StopFiring();
        base.HandleActionButtonUp(buttonColor);
    }

    public override void JoyStickMovement(Vector2 movement)
    {
        if (Math.Abs(movement.Y) > StickDeadZone)
        {
            this.movement = movement.Y;
            legSound.StartHydraulics(hydrualicAudioClip2, this);
        }
        else
        {
            legSound.Stop();
        }

        base.JoyStickMovement(movement);
    }

    public override void JoyStickMovementEnd()
    {
        // The physics step moves the legs for as long as this is nonzero, so letting go of the
        // stick has to clear it.
        movement = 0;
        legSound.Stop();
        base.JoyStickMovementEnd();
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        if (movement.X != 0)
            turret.Turn(movement.X, hydrualicAudioClip);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        turret.StopTurning();
        base.SecondaryMovementEnd();
    }

    public override void KinematicsOn()
    {
        // A stick value left over from before would move the leg limits again in later physics
        // steps.
        movement = 0;
        turret.Disarm();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        PowerUp();
        base.KinematicsOff(start);
    }

    protected override void OnPhysicsStep()
    {
        if (!GameVariables.buildMode && movement != 0 && rightGear.Exists())
        {
            // With gearSpeed 100 and the stick at 0.5, the limit moves 0.5 * 100 / 50 = 1 degree a
            // step. It builds on the leg's stored angle, so steps add up until the clamp holds
            // them.
            var limit = rightGear.lowerAngle + movement * gearSpeed / GearSpeedDivider;
            SetLimit(rightGear, Maths.Clamp(limit, minLowerAngle, maxLowerAngle));
            // Read back after the right leg's clamp, so the left leg mirrors it: 20 on the right
            // gives -20 here.
            SetLimit(leftGear, -rightGear.lowerAngle);
        }

        turret.FireAutomatically();
        base.OnPhysicsStep();
    }

    /// <summary>The leg keeps the angle, which carries its position through build mode and into levels.</summary>
    private static void SetLimit(tumbleGameObject? leg, float lower)
    {
        if (leg.IsNone())
            return;

        leg.lowerAngle = lower;
        // Limits are replaced as a pair, so the leg's own upper angle is passed along unchanged.
        leg.Get<HingeJoint>()?.Limits = new JointLimits(lower, leg.upperAngle);
    }

    /// <summary>The motors press each leg against its limit, so that moving the limit moves the leg.</summary>
    private void PowerUp()
    {
        // The legs are driven in opposite directions, to match their limits of opposite sign.
        rightGear.OrNone()?.Get<HingeJoint>().RunMotor(gearSpeed, gearTorque);
        leftGear.OrNone()?.Get<HingeJoint>().RunMotor(-gearSpeed, gearTorque);
        turret.Arm(mountingHinge);
    }
}
