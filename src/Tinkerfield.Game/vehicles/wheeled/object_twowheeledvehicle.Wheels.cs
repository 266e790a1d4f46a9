namespace Tinkerfield.Game.Vehicles;

// Finding the wheels, and tuning the motor and the suspension from the parameter panel.
public partial class object_twowheeledvehicle
{
    private WheelJoint? bikeFrontWheel;
    private SpringJoint? bikeRearWheel;
    private float suspensionDampingRatio;
    private float suspensionFrequency;
    private float rearSuspensionDampingRatio;
    private float rearSuspensionFrequency;

    /// <summary>Hands the wheels and settings to the motor and shows them in the panel; again after a load.</summary>
    public virtual void InitRoutine()
    {
        if (isBike)
            FindBikeSuspension();
        if (Get<component_wheelMotor>() is not { } motor)
            return;

        wheelMotor = motor;
        motor.Initialise(
            accelerationSpeed, decelerationSpeed, maxSpeed, torque, reverseTorque, boostForce, boostPos.XY(),
            DrivenWheels(), isXFlippedObject);
        motor.BrakingForce = brakingForce;
        BindDrive(motor);
        ReadSuspension(motor);
        BindSuspension();
    }

    protected virtual WheelJoint[] DrivenWheels() =>
        isBike && InParts<WheelJoint>().LastOrDefault(HoldsRearWheel) is { } rear
            ? [.. rear.GetAll<WheelJoint>()]
            : [.. GetAllInTree<WheelJoint>()];

    private static bool HoldsRearWheel(WheelJoint joint) =>
        joint.ConnectedBody.OrNone()?.Get<object_twowheeledvehiclechildren>() is { rearWheel: true };

    private void FindBikeSuspension()
    {
        bikeRearWheel = bikeRearWheel.OrNone() ?? InParts<SpringJoint>().FirstOrDefault();
        bikeFrontWheel = bikeFrontWheel.OrNone() ?? InParts<WheelJoint>().FirstOrDefault(each => !HoldsRearWheel(each));
    }

    private void BindDrive(component_wheelMotor motor)
    {
        this.BindSlider("Motor Torque", torque, value => motor.Torque = torque = value);
        this.BindSlider("Motor Speed", maxSpeed, value => motor.MaxSpeed = maxSpeed = value);
        this.BindSlider("In-air rotation torque", rotationTorque, value => rotationTorque = value);
        this.BindSlider("Braking force", brakingForce, value => motor.BrakingForce = brakingForce = value);
        this.BindSlider("Boost Force", boostForce, value => boostForce = value);
        this.BindSlider("Boost Duration", boostDuration, value => boostDuration = value);
        this.BindSlider("Boost Cooldown", boostCooldown, value => boostCooldown = value);
    }

    private void ReadSuspension(component_wheelMotor motor)
    {
        if (!isBike)
            (suspensionDampingRatio, suspensionFrequency) = (motor.SuspensionDampingRatio, motor.SuspensionFrequency);
        if (bikeFrontWheel.Exists())
            (suspensionDampingRatio, suspensionFrequency, _) = bikeFrontWheel.Suspension;
        if (bikeRearWheel.OrNone() is { } spring)
            (rearSuspensionDampingRatio, rearSuspensionFrequency) = (spring.DampingRatio, spring.Frequency);
    }

    /// <summary>Edits go to the joints at once, because it is the joints that a level stores.</summary>
    private void BindSuspension()
    {
        Bind("Suspension Damping Ratio", suspensionDampingRatio, value => suspensionDampingRatio = value);
        Bind("Suspension Frequency", suspensionFrequency, value => suspensionFrequency = value);
        if (bikeRearWheel.IsNone())
            return;
        Bind("Rear Suspension Damping Ratio", rearSuspensionDampingRatio, value => rearSuspensionDampingRatio = value);
        Bind("Rear Suspension Frequency", rearSuspensionFrequency, value => rearSuspensionFrequency = value);

        void Bind(string name, float shown, Action<float> store) => this.BindSlider(name, shown, value =>
        {
            store(value);
            ApplySuspension();
        });
    }

    private void ApplySuspension()
    {
        // After a load the fields are stale until they have been read from the joints again.
        if (delayedInit)
            return;

        if (!isBike)
        {
            wheelMotor.OrNone()?.SetSuspensionParameters(suspensionFrequency, suspensionDampingRatio);
        }
        else if (bikeFrontWheel.Exists() && bikeRearWheel.Exists())
        {
            bikeFrontWheel.Suspension =
                new JointSuspension(suspensionDampingRatio, suspensionFrequency, bikeFrontWheel.Suspension.Angle);
            bikeRearWheel.DampingRatio = rearSuspensionDampingRatio;
            bikeRearWheel.Frequency = rearSuspensionFrequency;
        }
    }
}
