/*
 * Steers the bodies towards a relative offset and angle with one motor link, capped in force and
 * torque.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a relative joint.
public sealed partial class RelativeJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) => created.Add(new MotorConstraint(A, B));

    private protected override void Tune(SolverJoint link)
    {
        var motor = (MotorConstraint)link;
        (motor.LinearOffset, motor.AngularOffset) = (linearOffset, angularOffset.ToRadians());
        (motor.MaxForce, motor.MaxTorque) = (MaxForce.NonNegative(), MaxTorque.NonNegative());
        // Held between 0 and 1: a scale of 1.5 counts as 1.
        motor.CorrectionFactor = Maths.Clamp01(CorrectionScale);
    }
}
