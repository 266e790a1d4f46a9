namespace Tinkerfield.Engine.Physics;

/// <summary>Lets the connected body move along an axis of its owner, without turning.</summary>
public sealed partial class SliderJoint : MotorisedJoint
{
    private const float LimitTolerance = 0.01f;

    [Authored]
    private float angle;

    private float restAngle;

    /// <summary>The axis, in degrees from the object's right.</summary>
    public float Angle
    {
        get => Current(ref angle, AutoConfigureAngle);
        set => Edit(ref angle, value, Changes.Shape);
    }

    /// <summary>Points the axis from the anchor to the connected anchor, if they are apart.</summary>
    public bool AutoConfigureAngle { get; set => Edit(ref field, value, Changes.Shape); } = true;

    public bool UseLimits { get; set => Edit(ref field, value); }

    /// <summary>The range of <see cref="JointTranslation"/>.</summary>
    public JointLimits Limits { get; set => Edit(ref field, value); }

    /// <summary>How far the connected anchor is from the anchor along the axis.</summary>
    public float JointTranslation => IsLinked ? Vector2.Dot(Span, WorldAxis(angle)) : 0;

    public LimitState LimitState => UseLimits ? Limits.StateAt(JointTranslation, LimitTolerance) : LimitState.Inactive;

    private protected override void Configure(bool takesPose)
    {
        base.Configure(takesPose);
        if (takesPose)
            restAngle = RelativePose.Angle;

        if (AutoConfigureAngle && Span.Length() > LimitTolerance)
            angle = Maths.DeltaAngle(Transform.Angle, Span.AngleDegrees());
    }
}
