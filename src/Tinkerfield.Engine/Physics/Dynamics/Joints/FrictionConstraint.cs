namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Brakes the motion of B against A at the anchors, up to a force and a torque.</summary>
internal sealed class FrictionConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    public float MaxForce { get; set; }

    public float MaxTorque { get; set; }

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
