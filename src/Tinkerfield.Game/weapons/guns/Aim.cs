namespace Tinkerfield.Game.Weapons;

/// <summary>How a motorised arm is brought to bear on a target.</summary>
public static class Aim
{
    /// <summary>How far a target may lie from an arm's line of fire before the arm turns, in units.</summary>
    private const float ArmTolerance = 0.3f;

    private const float FiringDegrees = 10;

    /// <summary>1 or -1 for a target that far to the right or left of the line of fire, and 0 near it.</summary>
    public static int Sense(float offset, float tolerance) => offset > tolerance ? 1 : offset < -tolerance ? -1 : 0;

    /// <summary>
    /// Turns an arm by its hinge so that its sight nears a heading, and tells whether it is near enough to fire.
    /// A mirrored arm looks along the negative right axis of its sight.
    /// </summary>
    public static bool Swing(HingeJoint hinge, Transform sight, Vector2 heading, float speed, bool isMirrored)
    {
        var ahead = isMirrored ? -sight.Right : sight.Right;
        hinge.UseMotor = true;
        hinge.SetMotorSpeed(speed * Sense(heading.Cross(ahead), ArmTolerance));
        return Math.Abs(ahead.AngleTo(heading)) < FiringDegrees;
    }
}
