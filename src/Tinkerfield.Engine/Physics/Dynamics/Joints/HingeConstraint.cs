namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Pins two bodies together at a point that they may turn about, with limits and a motor.</summary>
internal sealed class HingeConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    /// <summary>Radians: B's angle minus A's at which <see cref="JointAngle"/> is 0.</summary>
    public float ReferenceAngle { get; set; }

    public bool EnableLimit { get; set; }

    /// <summary>Radians, of <see cref="JointAngle"/>.</summary>
    public float LowerAngle { get; set; }

    public float UpperAngle { get; set; }

    public bool EnableMotor { get; set; }

    /// <summary>Radians a second: B's spin minus A's.</summary>
    public float MotorSpeed { get; set; }

    public float MaxMotorTorque { get; set; }

    /// <summary>B's angle minus A's, less the reference angle; whole turns count.</summary>
    public float JointAngle => BodyB.Angle - BodyA.Angle - ReferenceAngle;

    public float JointSpeed => BodyB.AngularVelocity - BodyA.AngularVelocity;

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
