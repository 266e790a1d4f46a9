namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// Drives and brakes a vehicle's wheels. It turns their bodies directly, leaving the joints' own motors without torque.
/// This file holds the fields, all of which are stored in levels, and the settings.
/// </summary>
[SerializeAll, Authored]
public partial class component_wheelMotor : component_base
{
    public Template? directionalArrow;

#pragma warning disable CS0169, CS0414, IDE0044, IDE0051, IDE0052 // Some are kept for the file format alone.
    private SceneObject? dirArrow;
    private WheelJoint[] wheelsInParent = [];
    private float _accelerationSpeed;
    private float _decelerationSpeed;
    private float _maxSpeed;
    private float _torque;
    private float _reverseTorque;
    private float _boostForce;
    private Vector2 _boostPos;
    private float _brakingForce;
    private float currentSpeed;
    private float currentTorque;
    private float suspensionDampingRatio;
    private float suspensionFrequency;
    private float autoTorque;
    private float accelerationModifier = 5;
    private bool _accelerating;
    private bool _reversing;
    private bool _braking;
    private float speedModifier;
    private bool isShowing;
    private bool initialised;
#pragma warning restore CS0169, CS0414, IDE0044, IDE0051, IDE0052

    /// <summary>The torque on each wheel at full stick.</summary>
    public float Torque { set => _torque = value; }

    /// <summary>Degrees a second: the spin beyond which a wheel gets no torque.</summary>
    public float MaxSpeed { set => _maxSpeed = value; }

    /// <summary>The wheels' angular drag under the brake.</summary>
    public float BrakingForce { set => _brakingForce = value; }

    public IReadOnlyList<WheelJoint> Wheels => wheelsInParent;

    public float SuspensionDampingRatio => FirstSuspension.DampingRatio;

    public float SuspensionFrequency => FirstSuspension.Frequency;

    private JointSuspension FirstSuspension => wheelsInParent.FirstOrDefault().OrNone()?.Suspension ?? default;

    public void Initialise(
        float accelerationSpeed, float decelerationSpeed, float maxSpeed, float torque, float reverseTorque,
        float boostForce, Vector2 boostPos, WheelJoint[] wheels, bool isXFlippedObject)
    {
        (_maxSpeed, _torque, _reverseTorque, _boostForce, _boostPos) =
            (maxSpeed, torque, reverseTorque, boostForce, boostPos);
        (_accelerationSpeed, _decelerationSpeed) = (accelerationSpeed / accelerationModifier, decelerationSpeed);
        UpdateWheels(wheels);
        speedModifier = isXFlippedObject ? -1 : 1;
        initialised = true;
    }

    public void UpdateWheels(WheelJoint[] wheels)
    {
        wheelsInParent = wheels;
        if (wheels is [var first, ..] && first.Exists())
            (suspensionDampingRatio, suspensionFrequency, _) = first.Suspension;
        foreach (var wheel in wheels)
            wheel.OrNone()?.ConnectedBody.OrNone()?.Owner.GetOrAdd<WheelEffectGenerator>();
    }

    public void SetSuspensionParameters(float frequency, float dampingRatio)
    {
        foreach (var wheel in wheelsInParent)
        {
            if (wheel.Exists())
                wheel.Suspension = wheel.Suspension with { Frequency = frequency, DampingRatio = dampingRatio };
        }
    }
}
