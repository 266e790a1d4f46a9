namespace Tinkerfield.Engine.Physics;

/// <summary>Brakes the motion of two bodies against each other.</summary>
public sealed class FrictionJoint : AnchoredJoint
{
    public float MaxForce { get; set => Edit(ref field, value); } = 1;

    public float MaxTorque { get; set => Edit(ref field, value); } = 1;

    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.FrictionJoint(A, B, AnchorA) { LocalAnchorB = AnchorB });

    private protected override void Tune(SolverJoint link)
    {
        var brake = (SolverJoints.FrictionJoint)link;
        (brake.MaxForce, brake.MaxTorque) = (MaxForce.NonNegative(), MaxTorque.NonNegative());
    }
}
