/*
 * Lets the bodies slide along one axis while their relative angle stays at restAngle.
 */
namespace Tinkerfield.Engine.Physics;

// The library's links for a slider joint.
public sealed partial class SliderJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.PrismaticJoint(
            A, B, AnchorA.ToSolver(), AnchorB.ToSolver(), WorldAxis(angle).ToSolver())
        {
            ReferenceAngle = restAngle,
        });

    private protected override void Tune(SolverJoint link)
    {
        var slider = (SolverJoints.PrismaticJoint)link;
        slider.LimitEnabled = UseLimits;
        // The solver wants the lower limit first: 3 and -1 go in as -1 and 3.
        slider.SetLimits(Limits.Sorted.Min, Limits.Sorted.Max);
        slider.MotorEnabled = UseMotor;
        // A sliding speed, so not turned into radians; MaxTorque serves as a force.
        slider.MotorSpeed = Motor.SafeSpeed;
        slider.MaxMotorForce = Motor.MaxTorque.NonNegative();
    }
}
