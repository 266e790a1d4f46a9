namespace Tinkerfield.Engine.Physics;

/// <summary>A rigid rod between two anchors, or a rope.</summary>
public sealed class DistanceJoint : SpanningJoint
{
    /// <summary>Lets the anchors come closer than the distance.</summary>
    public bool MaxDistanceOnly { get; set => Edit(ref field, value, Changes.Shape); }

    private protected override void CreateLinks(List<SolverJoint> created)
    {
        if (!HasLength)
            created.Add(new SolverJoints.RevoluteJoint(A, B, AnchorA, AnchorB));
        else if (MaxDistanceOnly)
            created.Add(new SolverJoints.RopeJoint(A, B, AnchorA, AnchorB) { MaxLength = Length });
        else
            created.Add(new SolverJoints.DistanceJoint(A, B, AnchorA, AnchorB) { Length = Length });
    }
}
