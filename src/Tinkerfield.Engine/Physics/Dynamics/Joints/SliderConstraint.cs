/*
 * Splits the motion of B against A into travel along an axis that turns with A, which a motor and
 * two limits act on, and sideways shift plus relative turn, which are solved together as a pair.
 * Prepare has to run first, because WarmStart and Solve carry its frame and start axis forward by
 * the bodies' deltas. The impulse totals are kept as amounts along and across the axis, so they
 * follow A as it turns. Solve changes them axis first and held pair last, each part seeing the
 * velocities left by the one before.
 */
using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Lets B slide along an axis of A without turning against it, with limits and a motor.</summary>
internal sealed class SliderConstraint(
    RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB, Vector2 localAxisA)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    private JointFrame frame;

    /// <summary>The axis in world axes at the step's start.</summary>
    private Vector2 startAxis;

    /// <summary>Sideways along X, turning along Y: the two are held together, as one.</summary>
    private Vector2 heldImpulse;

    private float motorImpulse;
    /// <summary>
    /// Both totals stay at 0 or above through Limit; the lower one pushes B forward along the axis,
    /// the upper one backward.
    /// </summary>
    private float lowerImpulse;
    private float upperImpulse;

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

    /// <summary>
    /// Multiplied by the sub-step length to bound the motor's total impulse in either direction;
    /// below 0 it gives nothing.
    /// </summary>
    public float MaxMotorForce { get; set; }

    /// <summary>How far B's anchor is from A's along the axis.</summary>
    public float Translation => Vector2.Dot(BodyA.Pose.Rotation.Apply(LocalAxisA),
        BodyB.WorldPoint(LocalAnchorB) - BodyA.WorldPoint(LocalAnchorA));

    internal override void Prepare(StepContext context)
    {
        frame.Prepare(BodyA, BodyB, LocalAnchorA, LocalAnchorB);
        startAxis = BodyA.Pose.Rotation.Apply(LocalAxisA);

        var kept = BeginStep(context);
        heldImpulse *= kept;
        // Cleared while disabled because WarmStart adds the motor and limit totals without
        // checking the flags.
        motorImpulse = EnableMotor ? motorImpulse * kept : 0;
        (lowerImpulse, upperImpulse) = EnableLimit ? (lowerImpulse * kept, upperImpulse * kept) : (0, 0);
    }

    internal override void WarmStart(StepContext context)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var separation = frame.Separation(a, b, armA, armB);
        var axis = JointFrame.Turned(a, startAxis);
        var side = Left(axis);

        // Along the axis and sideways, each turning A about its reach to B's anchor.
        var along = motorImpulse + lowerImpulse - upperImpulse;
        var linear = along * axis + heldImpulse.X * side;
        // separation + armA reaches from A's centre to B's anchor, so both bodies take the impulse
        // at the same point. Using armA alone would leave a stray torque whenever the anchors are
        // apart.
        var turnA = Cross(separation + armA, linear) + heldImpulse.Y;
        var turnB = Cross(armB, linear) + heldImpulse.Y;
        a.LinearVelocity -= a.InverseMass * linear;
        a.AngularVelocity -= a.InverseInertia * turnA;
        b.LinearVelocity += b.InverseMass * linear;
        b.AngularVelocity += b.InverseInertia * turnB;
        Count(linear, heldImpulse.Y);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }

    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var separation = frame.Separation(a, b, armA, armB);
        var axis = JointFrame.Turned(a, startAxis);
        var (alongA, alongB) = (Cross(separation + armA, axis), Cross(armB, axis));

        if (EnableMotor || EnableLimit)
        {
            // Worked out in each pass, since the arms change as B slides and A turns. The motor
            // and both limits can share it because applying impulses changes velocities only, not
            // the deltas it depends on.
            var axialMass = AxialMass(a, b, axis, alongA, alongB);
            if (EnableMotor)
            {
                var impulse = Drive(axialMass, AxialSpeed(a, b, axis, alongA, alongB) - MotorSpeed,
                    MaxMotorForce * context.H, ref motorImpulse);
                ApplyAxial(ref a, ref b, axis, alongA, alongB, impulse);
                Count(impulse * axis, 0);
            }

            if (EnableLimit)
            {
                var translation = Vector2.Dot(axis, separation);
                // The speed is taken again after the motor has acted, so the limit can cancel a
                // motor push that would carry B past it.
                var lower = Limit(context, useBias, axialMass, translation - Lower,
                    AxialSpeed(a, b, axis, alongA, alongB), ref lowerImpulse);
                ApplyAxial(ref a, ref b, axis, alongA, alongB, lower);

                // Measured from the other end: with Upper 2 and a translation of 2.1 the error is
                // -0.1, and the speed is negated to match. The resulting impulse is at 0 or above
                // in total and is applied backward.
                var upper = Limit(context, useBias, axialMass, Upper - translation,
                    -AxialSpeed(a, b, axis, alongA, alongB), ref upperImpulse);
                ApplyAxial(ref a, ref b, axis, alongA, alongB, -upper);
                Count((lower - upper) * axis, 0);
            }
        }

        var side = Left(axis);
        // The further B has slid, the more a sideways push turns A: with B's anchor 3 along the
        // axis from A's centre, sideA is 3.
        var (sideA, sideB) = (Cross(separation + armA, side), Cross(armB, side));
        var (iA, iB) = (a.InverseInertia, b.InverseInertia);
        // The middle term couples the pair: a sideways impulse also turns the bodies, and a
        // turning impulse also moves the anchor sideways. With inverse masses and inertias of 1,
        // sideA 2 and sideB 0, the entries are 6, 2 and 2. If neither body can turn, the last two
        // are 0 and the matrix is singular.
        var k = new PointMatrix(
            Vector2.Dot(side * side, a.InverseMass + b.InverseMass) + iA * sideA * sideA + iB * sideB * sideB,
            iA * sideA + iB * sideB,
            iA + iB);
        var speed = new Vector2(AxialSpeed(a, b, side, sideA, sideB), b.AngularVelocity - a.AngularVelocity);
        var error = new Vector2(Vector2.Dot(side, separation), frame.Angle(a, b) - ReferenceAngle);
        var held = Held(context, useBias).Impulse(k, speed, error, heldImpulse);
        // No clamp here, unlike the motor and limits: the pair may push either way.
        heldImpulse += held;

        var linear = held.X * side;
        a.LinearVelocity -= a.InverseMass * linear;
        // iA scales the sideways push times its arm plus the pure turn, the same split that
        // WarmStart applies from the totals.
        a.AngularVelocity -= iA * (held.X * sideA + held.Y);
        b.LinearVelocity += b.InverseMass * linear;
        b.AngularVelocity += iB * (held.X * sideB + held.Y);
        Count(linear, held.Y);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
