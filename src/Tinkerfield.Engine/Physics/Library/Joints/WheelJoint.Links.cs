/*
 * Holds the connected body to a sprung axis on the owner and leaves it to spin, by motor if asked.
 */
namespace Tinkerfield.Engine.Physics;

// The library's links for a wheel joint.
public sealed partial class WheelJoint
{
    /// <summary>
    /// The constructor's one anchor is the connected body's, so the owner's is set after it.
    /// </summary>
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.WheelJoint(A, B, AnchorB.ToSolver(), WorldAxis(Suspension.Angle).ToSolver())
        {
            LocalAnchorA = AnchorA.ToSolver(),
        });

    private protected override void Tune(SolverJoint link)
    {
        var wheel = (SolverJoints.WheelJoint)link;
        wheel.Frequency = SafeFrequency(Suspension.Frequency);
        wheel.DampingRatio = Suspension.DampingRatio.NonNegative();
        wheel.MotorEnabled = UseMotor;
        // The motor drives the spin, hence radians.
        wheel.MotorSpeed = Motor.SafeSpeed.ToRadians();
        wheel.MaxMotorTorque = Motor.MaxTorque.NonNegative();
    }
}
