using static Tinkerfield.Engine.Physics.Dynamics.JointMath;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Keeps two anchors apart: rigidly at a length (a rod), within a range (a rope has no least length), or on a spring
/// that rests at the length and is stopped at the range's ends. At length 0 it is a spring between two points with no
/// direction of its own, and stays calm there.
/// <para>
/// Which it is follows from the settings: with <see cref="Hertz"/> above 0, a spring; with 0, a range when
/// <see cref="MinLength"/> is less than a finite <see cref="MaxLength"/>, and otherwise a rod.
/// </para>
/// </summary>
internal sealed class DistanceConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    /// <summary>
    /// Units. A shorter length counts as none: along a line that short, the direction would swing about with every
    /// rounding of the pose, and the joint holds the two points together instead.
    /// </summary>
    public const float LeastLength = 0.02f;

    /// <summary>Closer than this the anchors have no direction between them, and the last one found holds.</summary>
    private const float LeastSpan = 1e-5f;

    private JointFrame frame;
    private Softness spring;
    private (float Length, float Min, float Max) range;
    private bool isRangeOnly;
    private bool holdsPoint;
    private Vector2 axis;
    private Vector2 pointImpulse;
    private float lengthImpulse;
    private float lowerImpulse;
    private float upperImpulse;

    /// <summary>Units: where the spring rests, or the rod's length.</summary>
    public float Length { get; set; } = 1;

    public float MinLength { get; set; }

    public float MaxLength { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// 0 is rigid at <see cref="Length"/>, or, given a range of some width that ends, held within the range alone;
    /// above 0 a spring of this frequency.
    /// </summary>
    public float Hertz { get; set; }

    public float DampingRatio { get; set; }

    public float CurrentLength => Vector2.Distance(BodyA.WorldPoint(LocalAnchorA), BodyB.WorldPoint(LocalAnchorB));

    internal override void Prepare(StepContext context)
    {
        frame.Prepare(BodyA, BodyB, LocalAnchorA, LocalAnchorB);
        spring = Softness.Of(Hertz, DampingRatio, context.H);
        var min = MathF.Max(MinLength, 0);
        var max = MathF.Max(MaxLength, min);
        range = (Math.Clamp(Length, min, max), min, max);
        isRangeOnly = Hertz <= 0 && min < max && float.IsFinite(max);

        // A rope too short to have a direction is a pin, as a rod or spring of no length is.
        holdsPoint = (isRangeOnly ? max : range.Length) < LeastLength;

        var span = frame.CentreOffset + frame.AnchorB - frame.AnchorA;
        if (span.LengthSquared() > LeastSpan * LeastSpan)
            axis = Vector2.Normalize(span);
        else if (axis == Vector2.Zero)
            axis = Vector2.UnitY;

        // Parts that do not act this step keep nothing, so that a change of settings starts them afresh.
        var kept = BeginStep(context);
        var (holdsLength, isStopped) = (!holdsPoint && !isRangeOnly, !holdsPoint && (isRangeOnly || Hertz > 0));
        pointImpulse = holdsPoint ? pointImpulse * kept : Vector2.Zero;
        lengthImpulse = holdsLength ? lengthImpulse * kept : 0;
        lowerImpulse = isStopped && min > 0 ? lowerImpulse * kept : 0;
        upperImpulse = isStopped && float.IsFinite(max) ? upperImpulse * kept : 0;
    }

    internal override void WarmStart(StepContext context)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var impulse = pointImpulse + (lengthImpulse + lowerImpulse - upperImpulse) * axis;
        ApplyAt(ref a, ref b, armA, armB, impulse);
        Count(impulse, 0);
        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }

    internal override void Solve(StepContext context, bool useBias)
    {
        var (a, b) = (Read(context, IndexA), Read(context, IndexB));
        var (armA, armB) = (frame.ArmA(a), frame.ArmB(b));
        var separation = frame.Separation(a, b, armA, armB);

        if (holdsPoint)
        {
            // Towards no separation at all, in both axes at once: no direction to flip.
            var softness = Hertz > 0 ? spring : Held(context, useBias);
            var impulse = softness.Impulse(PointMatrix.Of(a, b, armA, armB),
                RelativeVelocity(a, b, armA, armB), separation, pointImpulse);
            pointImpulse += impulse;
            ApplyAt(ref a, ref b, armA, armB, impulse);
            Count(impulse, 0);
        }
        else
        {
            var length = separation.Length();
            if (length > LeastSpan)
                axis = separation / length;

            var (turnA, turnB) = (Cross(armA, axis), Cross(armB, axis));
            var mass = AxialMass(a, b, axis, turnA, turnB);
            if (!isRangeOnly)
            {
                var softness = Hertz > 0 ? spring : Held(context, useBias);
                var impulse = softness.Impulse(mass, AxialSpeed(a, b, axis, turnA, turnB), length - range.Length,
                    lengthImpulse);
                lengthImpulse += impulse;
                Apply(ref a, ref b, impulse);
            }

            // A rigid rod never reaches the ends of its range; a spring or a rope is stopped there.
            if (isRangeOnly || Hertz > 0)
            {
                if (range.Min > 0)
                {
                    Apply(ref a, ref b, Limit(context, useBias, mass, length - range.Min,
                        AxialSpeed(a, b, axis, turnA, turnB), ref lowerImpulse));
                }

                if (float.IsFinite(range.Max))
                {
                    Apply(ref a, ref b, -Limit(context, useBias, mass, range.Max - length,
                        -AxialSpeed(a, b, axis, turnA, turnB), ref upperImpulse));
                }
            }

            void Apply(ref BodyState a, ref BodyState b, float impulse)
            {
                ApplyAxial(ref a, ref b, axis, turnA, turnB, impulse);
                Count(impulse * axis, 0);
            }
        }

        Write(context, IndexA, a);
        Write(context, IndexB, b);
    }
}
