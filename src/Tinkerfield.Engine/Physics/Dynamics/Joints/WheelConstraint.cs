namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Holds B, a wheel, on a sprung axis of A; B turns freely or by a motor.</summary>
internal sealed class WheelConstraint(
    RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB, Vector2 localAxisA)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    /// <summary>A unit vector in A's own space, along which the suspension gives.</summary>
    public Vector2 LocalAxisA { get; set; } = Vector2.Normalize(localAxisA);

    /// <summary>The suspension's frequency; 0 holds the wheel rigidly on the axis.</summary>
    public float Hertz { get; set; }

    public float DampingRatio { get; set; }

    public bool EnableMotor { get; set; }

    /// <summary>Radians a second: B's spin minus A's.</summary>
    public float MotorSpeed { get; set; }

    public float MaxMotorTorque { get; set; }

    /// <summary>How far B's anchor is from A's along the axis.</summary>
    public float Translation => throw new NotImplementedException();

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
