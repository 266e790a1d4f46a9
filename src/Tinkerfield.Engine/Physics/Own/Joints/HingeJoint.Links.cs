/*
 * Joins the bodies with one hinge, handing the solver radians for the joint's degrees.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a hinge joint.
public sealed partial class HingeJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new HingeConstraint(A, B, AnchorA, AnchorB));

    private protected override void Tune(SolverJoint link)
    {
        var (min, max) = SeatLimits();
        var hinge = (HingeConstraint)link;
        // Summed in degrees without wrapping: 90 and 360 give 450 degrees, about 7.85 radians.
        hinge.ReferenceAngle = (ReferenceAngle + discounted).ToRadians();
        (hinge.EnableLimit, hinge.LowerAngle, hinge.UpperAngle) = (UseLimits, min.ToRadians(), max.ToRadians());
        (hinge.EnableMotor, hinge.MotorSpeed) = (UseMotor, Motor.SafeSpeed.ToRadians());
        // A torque, not an angle, so it is not converted.
        hinge.MaxMotorTorque = Motor.MaxTorque.NonNegative();
    }
}
