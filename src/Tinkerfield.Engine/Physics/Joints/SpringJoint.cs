namespace Tinkerfield.Engine.Physics;

/// <summary>A spring between two anchors.</summary>
public sealed class SpringJoint : SpanningJoint
{
    /// <summary>So long that a spring keeps its direction however its near end moves.</summary>
    private const float AxisLength = 400;

    /// <summary>1 just stops the swinging.</summary>
    public float DampingRatio { get; set => Edit(ref field, value); }

    /// <summary>Hertz; 0 is as stiff as it gets.</summary>
    public float Frequency { get; set => Edit(ref field, value); } = 1;

    private protected override void CreateLinks(List<SolverJoint> created)
    {
        if (HasLength)
        {
            created.Add(new SolverJoints.DistanceJoint(A, B, AnchorA, AnchorB) { Length = Length });
            return;
        }

        // A spring of no length flips its direction at every pass and shakes itself apart. Two long ones at right
        // angles pull the same way and stay calm; their far ends go on the body that turns less readily.
        var isOwnerSteadier = !A.IsDynamic() || (B.IsDynamic() && A.Inertia >= B.Inertia);
        foreach (var axis in (ReadOnlySpan<SolverVector>)[new(AxisLength, 0), new(0, AxisLength)])
        {
            var (onA, onB) = isOwnerSteadier ? (AnchorA + axis, AnchorB) : (AnchorA, AnchorB + axis);
            created.Add(new SolverJoints.DistanceJoint(A, B, onA, onB) { Length = AxisLength });
        }
    }

    private protected override void Tune(SolverJoint link)
    {
        var spring = (SolverJoints.DistanceJoint)link;
        (spring.Frequency, spring.DampingRatio) = (SafeFrequency(Frequency), DampingRatio.NonNegative());
    }
}
