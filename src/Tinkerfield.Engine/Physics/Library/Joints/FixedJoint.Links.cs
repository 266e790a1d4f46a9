/*
 * Welds the bodies at their anchors with restAngle between them, and sets how springy the weld is.
 */
namespace Tinkerfield.Engine.Physics;

// The library's links for a fixed joint.
public sealed partial class FixedJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.WeldJoint(A, B, AnchorA.ToSolver(), AnchorB.ToSolver())
        {
            ReferenceAngle = restAngle,
        });

    private protected override void Tune(SolverJoint link)
    {
        // Zero or a negative Frequency becomes 0, which the solver takes as a rigid weld.
        var weld = (SolverJoints.WeldJoint)link;
        (weld.FrequencyHz, weld.DampingRatio) =
            (Frequency > 0 ? SafeFrequency(Frequency) : 0, DampingRatio.NonNegative());
    }
}
