/*
 * Offers a wheel's damping ratio, frequency and suspension angle as sliders, and shows the angle
 * with an arrow. UpdateJointProperties in object_customJoint copies the values into the joint
 * point.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The suspension of a player's wheel joint. Its direction is fixed in the world.</summary>
public class component_GUIWheeljointProperties : JointPropertyGroup
{
    public float wheelJointDampingRatio = 0.8f;
    public float wheelJointFrequency = 6;
    public float wheelSuspensionAngle;
    [DoNotSerialize] public Template suspensionDirectionPrefab = null!;
    public bool initialised;

    public override AutoHinge.JointType Kind => AutoHinge.JointType.WheelJoint;

    public float GetSuspensionRotationWorldZ() => wheelSuspensionAngle;

    protected override void MakeRows()
    {
        // The indicator has to exist before Aim, which uses it without a null check.
        MakeIndicator(suspensionDirectionPrefab).FixedRotationOn = true;
        Aim(wheelSuspensionAngle);
        AddSlider("Suspension Damping Ratio", "SuspensionDampingRatio", (0, 1), isWhole: false,
            wheelJointDampingRatio, value => wheelJointDampingRatio = value);
        AddSlider("Suspension Frequency", "SuspensionFrequency", (0, 5000), isWhole: true,
            wheelJointFrequency, value => wheelJointFrequency = value);
        AddSlider("Suspension Angle", "SuspensionAngle", (-180, 180), isWhole: true, wheelSuspensionAngle, Aim);
        initialised = true;
    }

    /// <summary>
    /// Sets the field and the arrow together so that they cannot differ; with FixedRotationOn, the
    /// arrow returns to this angle every late frame.
    /// </summary>
    private void Aim(float angle) => Indicator!.WorldZRotation = wheelSuspensionAngle = angle;
}
