using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics;

// The library's links for a relative joint.
public sealed partial class RelativeJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.MotorJoint(A, B));

    private protected override void Tune(SolverJoint link)
    {
        var motor = (SolverJoints.MotorJoint)link;
        (motor.LinearOffset, motor.AngularOffset) = (linearOffset.ToSolver(), angularOffset.ToRadians());
        (motor.MaxForce, motor.MaxTorque) = (MaxForce.NonNegative(), MaxTorque.NonNegative());
        SetCorrection(motor, Maths.Clamp01(CorrectionScale));
    }

    // The library has this setting but does not make it public.
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_CorrectionFactor")]
    private static extern void SetCorrection(SolverJoints.MotorJoint joint, float value);
}
