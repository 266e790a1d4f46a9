using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Holds two bodies in the pose they were welded in, rigidly or with some give.</summary>
internal sealed class WeldConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : PointAndTurnConstraint(a, b, localAnchorA, localAnchorB)
{
    private Softness linearSpring;
    private Softness angularSpring;

    /// <summary>Radians: B's angle minus A's that the weld holds.</summary>
    public float ReferenceAngle { get; set; }

    /// <summary>0 is rigid; above 0 the weld gives like a spring of this frequency.</summary>
    public float LinearHertz { get; set; }

    public float AngularHertz { get; set; }

    public float DampingRatio { get; set; }

    internal override void Prepare(StepContext context)
    {
        PrepareAt(context, LocalAnchorA, LocalAnchorB);
        linearSpring = Softness.Of(LinearHertz, DampingRatio, context.H);
        angularSpring = Softness.Of(AngularHertz, DampingRatio, context.H);
    }

    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));

        var turn = (AngularHertz > 0 ? angularSpring : Held(context, useBias)).Impulse(angularMass,
            b.AngularVelocity - a.AngularVelocity, frame.Angle(a, b) - ReferenceAngle, angularImpulse);
        angularImpulse += turn;
        ApplyAngular(ref a, ref b, turn);

        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var push = (LinearHertz > 0 ? linearSpring : Held(context, useBias)).Impulse(PointMatrix.Of(a, b, armA, armB),
            RelativeVelocity(a, b, armA, armB), frame.Separation(a, b, armA, armB), linearImpulse);
        linearImpulse += push;
        ApplyAt(ref a, ref b, armA, armB, push);
        Count(push, turn);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
