namespace Tinkerfield.Engine.Physics;

// The library's links for a spring joint.
public sealed partial class SpringJoint
{
    /// <summary>So long that a spring keeps its direction however its near end moves.</summary>
    private const float AxisLength = 400;

    private protected override void CreateLinks(List<SolverJoint> created)
    {
        var (anchorA, anchorB) = (AnchorA.ToSolver(), AnchorB.ToSolver());
        if (HasLength)
        {
            created.Add(new SolverJoints.DistanceJoint(A, B, anchorA, anchorB) { Length = Length });
            return;
        }

        // A spring of no length flips its direction at every pass and shakes itself apart. Two long ones at right
        // angles pull the same way and stay calm; their far ends go on the body that turns less readily.
        var isOwnerSteadier = !A.IsDynamic() || (B.IsDynamic() && A.Inertia >= B.Inertia);
        foreach (var axis in (ReadOnlySpan<SolverVector>)[new(AxisLength, 0), new(0, AxisLength)])
        {
            var (onA, onB) = isOwnerSteadier ? (anchorA + axis, anchorB) : (anchorA, anchorB + axis);
            created.Add(new SolverJoints.DistanceJoint(A, B, onA, onB) { Length = AxisLength });
        }
    }

    private protected override void Tune(SolverJoint link)
    {
        var spring = (SolverJoints.DistanceJoint)link;
        (spring.Frequency, spring.DampingRatio) = (SafeFrequency(Frequency), DampingRatio.NonNegative());
    }
}
