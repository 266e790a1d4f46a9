using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a spring joint, which is calm at no length too.
public sealed partial class SpringJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new DistanceConstraint(A, B, AnchorA, AnchorB) { Length = HasLength ? Length : 0 });

    private protected override void Tune(SolverJoint link)
    {
        var spring = (DistanceConstraint)link;
        (spring.Hertz, spring.DampingRatio) = (SafeFrequency(Frequency), DampingRatio.NonNegative());
    }
}
