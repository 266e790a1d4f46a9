namespace Tinkerfield.Engine.Physics;

/// <summary>Holds a wheel, the connected body, on a sprung axis of its owner.</summary>
public sealed partial class WheelJoint : MotorisedJoint
{
    public JointSuspension Suspension
    {
        get;
        set => Edit(ref field, value, value.Angle == field.Angle ? Changes.Settings : Changes.Shape);
    } = new(DampingRatio: 0.7f, Frequency: 2, Angle: 90);

    /// <summary>How far the wheel is from the anchor along the axis.</summary>
    public float JointTranslation => IsLinked ? Vector2.Dot(Span, WorldAxis(Suspension.Angle)) : 0;

    /// <summary>Degrees a second.</summary>
    public float JointSpeed => RelativeSpin;
}
