/*
 * Holds an anchor of each body together with a two-way point impulse, and drives or bounds their
 * relative angle with separate motor and limit impulses. Prepare must come first: it captures the
 * frame and mass that WarmStart and Solve use, and scales the impulse totals left from the last
 * step. WarmStart applies those totals; Solve then adds only changes to them, working on local
 * copies of the two body states that it writes back at the end.
 */
using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Pins two bodies together at a point that they may turn about, with limits and a motor.</summary>
internal sealed class HingeConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    private JointFrame frame;
    private float angularMass;
    private Vector2 pointImpulse;
    private float motorImpulse;
    /// <summary>
    /// Limit keeps both totals at 0 or above; the upper one is stored positive and negated where it
    /// is applied.
    /// </summary>
    private float lowerImpulse;
    private float upperImpulse;

    /// <summary>Radians: B's angle minus A's at which <see cref="JointAngle"/> is 0.</summary>
    public float ReferenceAngle { get; set; }

    public bool EnableLimit { get; set; }

    /// <summary>Radians, of <see cref="JointAngle"/>.</summary>
    public float LowerAngle { get; set; }

    public float UpperAngle { get; set; }

    public bool EnableMotor { get; set; }

    /// <summary>Radians a second: B's spin minus A's.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>
    /// Below 0 it acts as 0, since Drive raises the bound to 0.
    /// </summary>
    public float MaxMotorTorque { get; set; }

    /// <summary>B's angle minus A's, less the reference angle; whole turns count.</summary>
    public float JointAngle => BodyB.Angle - BodyA.Angle - ReferenceAngle;

    public float JointSpeed => BodyB.AngularVelocity - BodyA.AngularVelocity;

    internal override void Prepare(StepContext context)
    {
        frame.Prepare(BodyA, BodyB, LocalAnchorA, LocalAnchorB);
        angularMass = AngularMass(Read(context, IndexA), Read(context, IndexB));

        var kept = BeginStep(context);
        pointImpulse *= kept;
        // WarmStart does not look at the enable flags, so a disabled motor or limit must have its
        // total cleared here or its old impulse would still be applied.
        motorImpulse = EnableMotor ? motorImpulse * kept : 0;
        (lowerImpulse, upperImpulse) = EnableLimit ? (lowerImpulse * kept, upperImpulse * kept) : (0, 0);
    }

    internal override void WarmStart(StepContext context)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var axial = motorImpulse + lowerImpulse - upperImpulse;
        ApplyAt(ref a, ref b, frame.ArmA(a), frame.ArmB(b), pointImpulse);
        ApplyAngular(ref a, ref b, axial);
        Count(pointImpulse, axial);
        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }

    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));

        if (EnableMotor)
        {
            // The bound is on the running total, not on this change: with 0.4 applied, a bound of
            // 0.5 and 0.3 more wanted, the total stops at 0.5 and 0.1 is returned.
            var impulse = Drive(angularMass, b.AngularVelocity - a.AngularVelocity - MotorSpeed,
                MaxMotorTorque * context.H, ref motorImpulse);
            ApplyAngular(ref a, ref b, impulse);
            Count(Vector2.Zero, impulse);
        }

        if (EnableLimit)
        {
            var angle = frame.Angle(a, b) - ReferenceAngle;
            var lower = Limit(context, useBias, angularMass, angle - LowerAngle,
                b.AngularVelocity - a.AngularVelocity, ref lowerImpulse);
            ApplyAngular(ref a, ref b, lower);

            // Error and speed are mirrored so that the one-sided Limit serves here too. At an
            // angle of 1.2 with UpperAngle 1, the error is -0.2 and the positive total, applied
            // negated, turns B back.
            var upper = Limit(context, useBias, angularMass, UpperAngle - angle,
                a.AngularVelocity - b.AngularVelocity, ref upperImpulse);
            ApplyAngular(ref a, ref b, -upper);
            Count(Vector2.Zero, lower - upper);
        }

        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        // Solved after the motor and limits, so it sees the velocities they changed and the pass
        // ends with the point corrected last.
        var point = Held(context, useBias).Impulse(PointMatrix.Of(a, b, armA, armB),
            RelativeVelocity(a, b, armA, armB), frame.Separation(a, b, armA, armB), pointImpulse);
        pointImpulse += point;
        ApplyAt(ref a, ref b, armA, armB, point);
        Count(point, 0);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
