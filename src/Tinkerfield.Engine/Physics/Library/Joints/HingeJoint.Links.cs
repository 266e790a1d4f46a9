/*
 * Pins the bodies at their anchors and leaves them to turn, within limits or under a motor if
 * asked.
 */
namespace Tinkerfield.Engine.Physics;

// The library's links for a hinge joint.
public sealed partial class HingeJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.RevoluteJoint(A, B, AnchorA.ToSolver(), AnchorB.ToSolver()));

    private protected override void Tune(SolverJoint link)
    {
        var (min, max) = SeatLimits();
        var hinge = (SolverJoints.RevoluteJoint)link;
        // Not wrapped, as the solver's angles count whole turns: 390 degrees goes in as about 6.81
        // radians.
        hinge.ReferenceAngle = (ReferenceAngle + discounted).ToRadians();
        hinge.LimitEnabled = UseLimits;
        hinge.SetLimits(min.ToRadians(), max.ToRadians());
        hinge.MotorEnabled = UseMotor;
        hinge.MotorSpeed = Motor.SafeSpeed.ToRadians();
        hinge.MaxMotorTorque = Motor.MaxTorque.NonNegative();
    }
}
