namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Holds two bodies in the pose they were welded in, rigidly or with some give.</summary>
internal sealed class WeldConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    /// <summary>Radians: B's angle minus A's that the weld holds.</summary>
    public float ReferenceAngle { get; set; }

    /// <summary>0 is rigid; above 0 the weld gives like a spring of this frequency.</summary>
    public float LinearHertz { get; set; }

    public float AngularHertz { get; set; }

    public float DampingRatio { get; set; }

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
