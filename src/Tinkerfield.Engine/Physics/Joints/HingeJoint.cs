namespace Tinkerfield.Engine.Physics;

/// <summary>Pins two bodies together at a point that they may turn about.</summary>
public sealed partial class HingeJoint : MotorisedJoint
{
    private const float LimitTolerance = 1;

    /// <summary>Degrees that do not count: whole turns, and for a hinge to the world the pose it was made in.</summary>
    private float discounted;

    public bool UseLimits { get; set => Edit(ref field, value); }

    /// <summary>The range of <see cref="JointAngle"/>.</summary>
    public JointLimits Limits { get; set => Edit(ref field, value); } = new(0, 359);

    /// <summary>The connected body's angle minus the owner's at which <see cref="JointAngle"/> is 0.</summary>
    public float ReferenceAngle { get; set => Edit(ref field, value); }

    /// <summary>
    /// The connected body's angle minus the owner's, less the reference angle. A hinge to the world counts from the
    /// pose it was made in.
    /// </summary>
    public float JointAngle => IsLinked ? AngleNow : 0;

    /// <summary>Degrees a second.</summary>
    public float JointSpeed => RelativeSpin;

    public LimitState LimitState => UseLimits ? Limits.StateAt(JointAngle, LimitTolerance) : LimitState.Inactive;

    private float AngleNow => RelativePose.Angle.ToDegrees() - ReferenceAngle - discounted;

    private protected override void Configure(bool takesPose)
    {
        base.Configure(takesPose);
        if (!takesPose)
            return;

        discounted = ConnectedBody.Exists() ? 0 : RelativePose.Angle.ToDegrees();
        DiscountTurns(around: 0);
    }

    /// <summary>
    /// The limits in order, with whole turns discounted so that the angle lies between them if it can.
    /// </summary>
    private JointLimits SeatLimits()
    {
        var limits = Limits.Sorted;
        if (UseLimits && (AngleNow < limits.Min || AngleNow > limits.Max))
            DiscountTurns(around: (limits.Min + limits.Max) / 2);

        return limits;
    }

    /// <summary>Brings the angle within half a turn of another, so that limits never unwind whole turns.</summary>
    private void DiscountTurns(float around)
    {
        if (float.IsFinite(around))
            discounted += 360 * MathF.Round((AngleNow - around) / 360);
    }
}
