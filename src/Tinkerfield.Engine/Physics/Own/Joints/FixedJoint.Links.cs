/*
 * Joins the bodies with one weld at their anchors, keeping restAngle between them.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a fixed joint.
public sealed partial class FixedJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new WeldConstraint(A, B, AnchorA, AnchorB) { ReferenceAngle = restAngle });

    private protected override void Tune(SolverJoint link)
    {
        var weld = (WeldConstraint)link;
        // A frequency of zero or less gives 0 without reaching SafeFrequency; the linear and
        // angular parts share the result.
        var hertz = Frequency > 0 ? SafeFrequency(Frequency) : 0;
        (weld.LinearHertz, weld.AngularHertz, weld.DampingRatio) = (hertz, hertz, DampingRatio.NonNegative());
    }
}
