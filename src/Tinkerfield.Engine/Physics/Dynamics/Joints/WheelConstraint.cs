using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>Holds B, a wheel, on a sprung axis of A; B turns freely or by a motor.</summary>
/// <remarks>The spring rests with B's anchor on A's; it gives along the axis and holds rigidly across it.</remarks>
internal sealed class WheelConstraint(
    RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB, Vector2 localAxisA)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    private JointFrame frame;

    /// <summary>The axis in world axes at the step's start.</summary>
    private Vector2 startAxis;

    private Softness spring;
    private float angularMass;
    private float sideImpulse;
    private float springImpulse;
    private float motorImpulse;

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
    public float Translation => Vector2.Dot(BodyA.Pose.Rotation.Apply(LocalAxisA),
        BodyB.WorldPoint(LocalAnchorB) - BodyA.WorldPoint(LocalAnchorA));

    internal override void Prepare(StepContext context)
    {
        frame.Prepare(BodyA, BodyB, LocalAnchorA, LocalAnchorB);
        startAxis = BodyA.Pose.Rotation.Apply(LocalAxisA);
        angularMass = AngularMass(Read(context, IndexA), Read(context, IndexB));
        spring = Softness.Of(Hertz, DampingRatio, context.H);

        var kept = BeginStep(context);
        (sideImpulse, springImpulse) = (sideImpulse * kept, springImpulse * kept);
        motorImpulse = EnableMotor ? motorImpulse * kept : 0;
    }

    internal override void WarmStart(StepContext context)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var reach = frame.Separation(a, b, armA, armB) + armA;
        var axis = JointFrame.Turned(a, startAxis);

        var linear = springImpulse * axis + sideImpulse * Left(axis);
        a.LinearVelocity -= a.InverseMass * linear;
        a.AngularVelocity -= a.InverseInertia * (Cross(reach, linear) + motorImpulse);
        b.LinearVelocity += b.InverseMass * linear;
        b.AngularVelocity += b.InverseInertia * (Cross(armB, linear) + motorImpulse);
        Count(linear, motorImpulse);

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }

    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));

        if (EnableMotor)
        {
            var impulse = Drive(angularMass, b.AngularVelocity - a.AngularVelocity - MotorSpeed,
                MaxMotorTorque * context.H, ref motorImpulse);
            ApplyAngular(ref a, ref b, impulse);
            Count(Vector2.Zero, impulse);
        }

        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var separation = frame.Separation(a, b, armA, armB);
        var reach = separation + armA;
        var axis = JointFrame.Turned(a, startAxis);
        SolveAxis(ref a, ref b, axis, Hertz > 0 ? spring : Held(context, useBias), ref springImpulse);
        SolveAxis(ref a, ref b, Left(axis), Held(context, useBias), ref sideImpulse);

        Write(context, IndexA, a);
        Write(context, IndexB, b);

        void SolveAxis(ref BodyState a, ref BodyState b, Vector2 axis, Softness softness, ref float applied)
        {
            var (turnA, turnB) = (Cross(reach, axis), Cross(armB, axis));
            var impulse = softness.Impulse(AxialMass(a, b, axis, turnA, turnB),
                AxialSpeed(a, b, axis, turnA, turnB), Vector2.Dot(axis, separation), applied);
            applied += impulse;
            ApplyAxial(ref a, ref b, axis, turnA, turnB, impulse);
            Count(impulse * axis, 0);
        }
    }
}
