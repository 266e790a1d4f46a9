namespace Tinkerfield.Game.Vehicles;

/// <summary>The self-balancing scooter: the stick leans it, the lean drives it, and blue hops.</summary>
public class object_segway : object_twowheeledvehicle
{
    /// <summary>Without a rider, the stick leans the scooter this much more gently.</summary>
    private const float RiderlessShare = 0.1f;

    public float stabilisationForceNeutral = 250;
    public float stabilisationForceWhenDriven = 2000;
    public float angularDragNeutral = 10;
    public float angularDragWhenDriven = 50;
    public float rotationAdjustmentForce;

    /// <summary>Degrees: the stabiliser's dead zone.</summary>
    public float maxAngle = 5;

    /// <summary>Degrees of lean that give full wheel torque.</summary>
    public float maxAngleForWheelTorque = 25;
    public float jumpForce = 200;

    /// <summary>Seconds between hops.</summary>
    public float jumpCharge = 0.5f;

    private float jumpChargeDelta;
    private bool jumpCharging;

    /// <summary>The settings for a rider are in force.</summary>
    private bool changeStabilisation;

    private component_stabiliser Stabiliser => Require<component_stabiliser>();

    public override void KinematicsOff(bool start)
    {
        Balance(withRider: drivingRagdoll.Exists());
        base.KinematicsOff(start);
    }

    public override void HandleActionButtonPressed(ActionButtonConnector.ButtonColor buttonColor)
    {
        base.HandleActionButtonPressed(buttonColor);
        if (buttonColor == ActionButtonConnector.ButtonColor.Blue)
            Hop();
    }

    public override void JoyStickMovement(Vector2 movement)
    {
        if (movement.X == 0)
            return;

        var leaning = rotationAdjustmentForce * (beingDriven ? 1 : RiderlessShare);
        GetBase().Get<Body>()?.AddTorque(-movement.X * leaning);
        wheelMotor.OrNone()?.ApplyTorque(Math.Min(Stabiliser.Angle, maxAngleForWheelTorque) / maxAngleForWheelTorque);
    }

    protected override void PressGreen() { }

    protected override void OnFirstFrame()
    {
        var correction = changeStabilisation ? stabilisationForceWhenDriven : stabilisationForceNeutral;
        Stabiliser.Initialise(this, baseObject, Transform.Up, correction, maxAngle);
        this.BindSlider("Neutral Stabilisation Force", stabilisationForceNeutral, it => stabilisationForceNeutral = it);
        this.BindSlider(
            "Driving Stabilisation Force", stabilisationForceWhenDriven, it => stabilisationForceWhenDriven = it);
        this.BindSlider("Neutral Angular Drag", angularDragNeutral, it => angularDragNeutral = it);
        this.BindSlider("Driving Angular Drag", angularDragWhenDriven, it => angularDragWhenDriven = it);
        this.BindSlider("Rotation Adjustment Force", rotationAdjustmentForce, it => rotationAdjustmentForce = it);
        this.BindSlider("Hop Force", jumpForce, it => jumpForce = it);
        this.BindSlider("Hop Cooldown Seconds", jumpCharge, it => jumpCharge = it);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (!beingDriven && changeStabilisation)
            Balance(withRider: false);
        if (jumpCharging && !GameVariables.buildMode)
        {
            jumpChargeDelta += Clock.Delta;
            if (jumpChargeDelta >= jumpCharge)
                (jumpCharging, jumpChargeDelta) = (false, 0);
        }

        base.OnFrame();
    }

    private void Balance(bool withRider)
    {
        Stabiliser.RotationCorrectionSpeed = withRider ? stabilisationForceWhenDriven : stabilisationForceNeutral;
        GetBase().storedAngularDrag = withRider ? angularDragWhenDriven : angularDragNeutral;
        changeStabilisation = withRider;
    }

    private void Hop()
    {
        if (!beingDriven || jumpCharging || wheelMotor.IsNone() || wheelMotor.IsAirbourne())
            return;

        jumpCharging = true;
        GetBase().Get<Body>()?.AddImpulse(GetBase().Transform.Up * jumpForce, wheelMotor.Wheels[0].Transform.Position);
    }
}
