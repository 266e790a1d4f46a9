namespace Tinkerfield.Engine.Physics;

/// <summary>Welds two bodies together in the pose they are joined in.</summary>
public sealed partial class FixedJoint : AnchoredJoint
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
}
