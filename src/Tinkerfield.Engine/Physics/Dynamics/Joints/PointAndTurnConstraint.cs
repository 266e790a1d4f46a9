using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A joint that acts on B at a point of A and on the angle between them, both at once: the weld, the friction joint
/// and the motor. It keeps the two impulses for warm starting and applies them alike.
/// </summary>
internal abstract class PointAndTurnConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    private protected JointFrame frame;
    private protected float angularMass;
    private protected Vector2 linearImpulse;
    private protected float angularImpulse;

    /// <summary>
    /// Reads the bodies at the step's start with the point held at these anchors, and keeps the share of the last
    /// step's impulses that <see cref="JointConstraint.BeginStep"/> gives.
    /// </summary>
    private protected void PrepareAt(StepContext context, Vector2 anchorA, Vector2 anchorB)
    {
        frame.Prepare(BodyA, BodyB, anchorA, anchorB);
        angularMass = AngularMass(Read(context, IndexA), Read(context, IndexB));
        var kept = BeginStep(context);
        (linearImpulse, angularImpulse) = (linearImpulse * kept, angularImpulse * kept);
    }

    internal sealed override void WarmStart(StepContext context)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        ApplyAt(ref a, ref b, frame.ArmA(a), frame.ArmB(b), linearImpulse);
        ApplyAngular(ref a, ref b, angularImpulse);
        Count(linearImpulse, angularImpulse);
        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
