namespace Tinkerfield.Engine.Physics;

/// <summary>Welds two bodies together in the pose they are joined in.</summary>
public sealed class FixedJoint : AnchoredJoint
{
    private float restAngle;

    public float DampingRatio { get; set => Edit(ref field, value); }

    /// <summary>Hertz at which the weld flexes; 0 is rigid.</summary>
    public float Frequency { get; set => Edit(ref field, value); }

    private protected override void Configure(bool takesPose)
    {
        base.Configure(takesPose);
        if (takesPose)
            restAngle = RelativePose.Angle;
    }

    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.WeldJoint(A, B, AnchorA, AnchorB) { ReferenceAngle = restAngle });

    private protected override void Tune(SolverJoint link)
    {
        var weld = (SolverJoints.WeldJoint)link;
        (weld.FrequencyHz, weld.DampingRatio) =
            (Frequency > 0 ? SafeFrequency(Frequency) : 0, DampingRatio.NonNegative());
    }
}
