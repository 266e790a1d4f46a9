using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Brakes the motion of B against A at the anchors, up to a force and a torque.</summary>
internal sealed class FrictionConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : PointAndTurnConstraint(a, b, localAnchorA, localAnchorB)
{
    public float MaxForce { get; set; }

    public float MaxTorque { get; set; }

    internal override void Prepare(StepContext context) => PrepareAt(context, LocalAnchorA, LocalAnchorB);

    /// <remarks>Friction only takes speed away, so the bias makes no difference to it.</remarks>
    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));

        var turn = Drive(angularMass, b.AngularVelocity - a.AngularVelocity, MaxTorque * context.H,
            ref angularImpulse);
        ApplyAngular(ref a, ref b, turn);

        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var before = linearImpulse;
        linearImpulse = Clamp(linearImpulse - PointMatrix.Of(a, b, armA, armB).Solve(
            RelativeVelocity(a, b, armA, armB)), MaxForce * context.H);
        var push = linearImpulse - before;
        ApplyAt(ref a, ref b, armA, armB, push);
        Count(push, turn);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
