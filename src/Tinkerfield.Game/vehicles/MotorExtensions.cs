namespace Tinkerfield.Game.Vehicles;

/// <summary>Works the motors of joints that may have broken.</summary>
public static class MotorExtensions
{
    /// <summary>Sets the speed, in degrees a second, and leaves the maximum torque as it is.</summary>
    public static void SetMotorSpeed(this MotorisedJoint? joint, float speed)
    {
        if (joint.Exists())
            joint.Motor = joint.Motor with { Speed = speed };
    }

    /// <summary>Switches the motor on with these settings.</summary>
    public static void RunMotor(this MotorisedJoint? joint, float speed, float maxTorque)
    {
        if (joint.Exists())
            (joint.Motor, joint.UseMotor) = (new JointMotor(speed, maxTorque), true);
    }
}
