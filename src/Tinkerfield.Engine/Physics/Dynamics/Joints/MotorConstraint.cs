using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Drives B towards a pose relative to A, with limited force and torque.</summary>
internal sealed class MotorConstraint(RigidBody a, RigidBody b)
    : PointAndTurnConstraint(a, b, Vector2.Zero, Vector2.Zero)
{
    /// <summary><see cref="LinearOffset"/> in world axes at the step's start.</summary>
    private Vector2 startOffset;

    /// <summary>Where B's origin belongs, in A's own space.</summary>
    public Vector2 LinearOffset { get; set; }

    /// <summary>Radians: B's angle minus A's that it drives towards.</summary>
    public float AngularOffset { get; set; }

    public float MaxForce { get; set; }

    public float MaxTorque { get; set; }

    /// <summary>
    /// The share of the error, 0 to 1, that it tries to undo in each step (not sub-step, so that the pull does not
    /// stiffen with more sub-steps).
    /// </summary>
    public float CorrectionFactor { get; set; } = 0.3f;

    internal override void Prepare(StepContext context)
    {
        // It pushes at the two origins, and the offset between them turns with A. Pushing at A's point where B belongs
        // instead would hang A from that point, far from A, like a pendulum that only the torque keeps level.
        PrepareAt(context, Vector2.Zero, Vector2.Zero);
        startOffset = BodyA.Pose.Rotation.Apply(LinearOffset);
    }

    /// <remarks>
    /// The pull towards the offset is what the joint is for, not drift to undo, so it is the same in both passes:
    /// were it left out of the pass without the bias, that pass would brake B to a stop in every sub-step.
    /// </remarks>
    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var correction = CorrectionFactor * context.InverseDt;

        var turn = Drive(angularMass,
            b.AngularVelocity - a.AngularVelocity + correction * (frame.Angle(a, b) - AngularOffset),
            MaxTorque * context.H, ref angularImpulse);
        ApplyAngular(ref a, ref b, turn);

        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var error = frame.Separation(a, b, armA, armB) - JointFrame.Turned(a, startOffset);
        var speed = RelativeVelocity(a, b, armA, armB) + correction * error;
        var before = linearImpulse;
        linearImpulse = Clamp(linearImpulse - PointMatrix.Of(a, b, armA, armB).Solve(speed), MaxForce * context.H);
        var push = linearImpulse - before;
        ApplyAt(ref a, ref b, armA, armB, push);
        Count(push, turn);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
