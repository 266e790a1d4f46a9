/*
 * Joins the bodies with one wheel link, sprung by the suspension and turned by a motor.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a wheel joint.
public sealed partial class WheelJoint
{
    /// <summary>
    /// The axis is set only here, in the owner's frame; Tune leaves it alone, so a new
    /// Suspension.Angle needs a new link.
    /// </summary>
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new WheelConstraint(A, B, AnchorA, AnchorB, AlongA(WorldAxis(Suspension.Angle))));

    private protected override void Tune(SolverJoint link)
    {
        var wheel = (WheelConstraint)link;
        (wheel.Hertz, wheel.DampingRatio) =
            (SafeFrequency(Suspension.Frequency), Suspension.DampingRatio.NonNegative());
        (wheel.EnableMotor, wheel.MotorSpeed) = (UseMotor, Motor.SafeSpeed.ToRadians());
        wheel.MaxMotorTorque = Motor.MaxTorque.NonNegative();
    }
}
