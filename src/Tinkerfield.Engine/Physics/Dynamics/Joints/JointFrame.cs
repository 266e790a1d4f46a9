using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A joint's two ends as they stood at the start of the step. During the sub-steps, the bodies' deltas carry them
/// on, so that every pass measures the error afresh without reading the bodies again.
/// </summary>
internal struct JointFrame
{
    /// <summary>From each centre of mass to its anchor, in world axes, at the step's start.</summary>
    public Vector2 AnchorA;

    public Vector2 AnchorB;

    /// <summary>From A's centre of mass to B's at the step's start.</summary>
    public Vector2 CentreOffset;

    /// <summary>B's angle minus A's at the step's start; whole turns count.</summary>
    public float RelativeAngle;

    public void Prepare(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    {
        AnchorA = a.Pose.Rotation.Apply(localAnchorA - a.LocalCentre);
        AnchorB = b.Pose.Rotation.Apply(localAnchorB - b.LocalCentre);
        CentreOffset = b.Centre - a.Centre;
        RelativeAngle = b.Angle - a.Angle;
    }

    public readonly Vector2 ArmA(in BodyState a) => a.DeltaRotation.Apply(AnchorA);

    public readonly Vector2 ArmB(in BodyState b) => b.DeltaRotation.Apply(AnchorB);

    /// <summary>From A's anchor to B's, now.</summary>
    public readonly Vector2 Separation(in BodyState a, in BodyState b, Vector2 armA, Vector2 armB) =>
        CentreOffset + (b.DeltaPosition - a.DeltaPosition) + (armB - armA);

    /// <summary>
    /// B's angle minus A's, now. Whole turns count: they are in the angle at the start, and within one step the two
    /// turn less than half a turn against each other.
    /// </summary>
    public readonly float Angle(in BodyState a, in BodyState b) =>
        RelativeAngle + JointMath.Turn(a.DeltaRotation, b.DeltaRotation);

    /// <summary>A direction fixed in A, given in world axes at the step's start, as A has turned since.</summary>
    public static Vector2 Turned(in BodyState a, Vector2 startAxis) => a.DeltaRotation.Apply(startAxis);
}
