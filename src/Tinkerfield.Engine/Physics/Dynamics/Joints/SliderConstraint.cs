namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Lets B slide along an axis of A without turning against it, with limits and a motor.</summary>
internal sealed class SliderConstraint(
    RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB, Vector2 localAxisA)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    /// <summary>A unit vector in A's own space.</summary>
    public Vector2 LocalAxisA { get; set; } = Vector2.Normalize(localAxisA);

    /// <summary>Radians: B's angle minus A's that the slider holds.</summary>
    public float ReferenceAngle { get; set; }

    public bool EnableLimit { get; set; }

    /// <summary>Units, of <see cref="Translation"/>.</summary>
    public float Lower { get; set; }

    public float Upper { get; set; }

    public bool EnableMotor { get; set; }

    /// <summary>Units a second along the axis: B's minus A's.</summary>
    public float MotorSpeed { get; set; }

    public float MaxMotorForce { get; set; }

    /// <summary>How far B's anchor is from A's along the axis.</summary>
    public float Translation => throw new NotImplementedException();

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
