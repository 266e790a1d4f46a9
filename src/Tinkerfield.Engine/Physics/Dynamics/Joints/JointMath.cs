using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>The small pieces of vector algebra and impulse bookkeeping that every joint shares.</summary>
internal static class JointMath
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A spin crossed with an arm: the velocity of the arm's end.</summary>
    public static Vector2 Cross(float spin, Vector2 arm) => new(-spin * arm.Y, spin * arm.X);

    /// <summary>Turned a quarter anticlockwise.</summary>
    public static Vector2 Left(Vector2 v) => new(-v.Y, v.X);

    /// <summary>Radians from one rotation to another, in (-pi, pi].</summary>
    public static float Turn(Rotation from, Rotation to) =>
        MathF.Atan2(to.Sin * from.Cos - to.Cos * from.Sin, to.Cos * from.Cos + to.Sin * from.Sin);

    /// <summary>The velocity of B's point minus that of A's.</summary>
    public static Vector2 RelativeVelocity(in BodyState a, in BodyState b, Vector2 armA, Vector2 armB) =>
        b.LinearVelocity + Cross(b.AngularVelocity, armB) - a.LinearVelocity - Cross(a.AngularVelocity, armA);

    /// <summary>1 over the inverse mass of the bodies' turning against each other; 0 if neither can turn.</summary>
    public static float AngularMass(in BodyState a, in BodyState b) => Inverse(a.InverseInertia + b.InverseInertia);

    /// <summary>
    /// The effective mass along a direction whose impulse turns A by <paramref name="armA"/> and B by
    /// <paramref name="armB"/> for each unit (the arms crossed with the direction).
    /// </summary>
    public static float AxialMass(in BodyState a, in BodyState b, Vector2 axis, float armA, float armB)
    {
        var axis2 = axis * axis;
        return Inverse(Vector2.Dot(axis2, a.InverseMass + b.InverseMass)
            + a.InverseInertia * armA * armA + b.InverseInertia * armB * armB);
    }

    /// <summary>The speed along a direction, with the arms as in <see cref="AxialMass"/>.</summary>
    public static float AxialSpeed(in BodyState a, in BodyState b, Vector2 axis, float armA, float armB) =>
        Vector2.Dot(axis, b.LinearVelocity - a.LinearVelocity) + armB * b.AngularVelocity - armA * a.AngularVelocity;

    /// <summary>An impulse at two points: minus on A, plus on B.</summary>
    public static void ApplyAt(ref BodyState a, ref BodyState b, Vector2 armA, Vector2 armB, Vector2 impulse)
    {
        a.LinearVelocity -= a.InverseMass * impulse;
        a.AngularVelocity -= a.InverseInertia * Cross(armA, impulse);
        b.LinearVelocity += b.InverseMass * impulse;
        b.AngularVelocity += b.InverseInertia * Cross(armB, impulse);
    }

    public static void ApplyAxial(ref BodyState a, ref BodyState b, Vector2 axis, float armA, float armB, float impulse)
    {
        var linear = impulse * axis;
        a.LinearVelocity -= a.InverseMass * linear;
        a.AngularVelocity -= a.InverseInertia * armA * impulse;
        b.LinearVelocity += b.InverseMass * linear;
        b.AngularVelocity += b.InverseInertia * armB * impulse;
    }

    public static void ApplyAngular(ref BodyState a, ref BodyState b, float impulse)
    {
        a.AngularVelocity -= a.InverseInertia * impulse;
        b.AngularVelocity += b.InverseInertia * impulse;
    }

    /// <summary>
    /// A one-sided limit that keeps <paramref name="error"/> at 0 or above: speculative while there is a gap, soft
    /// (with the bias) or plain (without) once it is passed. The kept impulse never pulls.
    /// </summary>
    public static float Limit(
        StepContext context, bool useBias, float mass, float error, float speed, ref float applied)
    {
        var softness = error > 0 ? Softness.Speculative(context.InverseH)
            : useBias ? context.JointSoftness
            : Softness.Rigid;
        var total = MathF.Max(applied + softness.Impulse(mass, speed, error, applied), 0);
        var impulse = total - applied;
        applied = total;
        return impulse;
    }

    /// <summary>
    /// Drives <paramref name="speedError"/> towards 0, as a motor or a brake does, giving at most
    /// <paramref name="most"/> in a sub-step; a most below 0 gives nothing.
    /// </summary>
    public static float Drive(float mass, float speedError, float most, ref float applied)
    {
        most = MathF.Max(most, 0);
        var total = Math.Clamp(applied - mass * speedError, -most, most);
        var impulse = total - applied;
        applied = total;
        return impulse;
    }

    /// <summary>The same for a two-way impulse, whose length is kept to <paramref name="most"/>.</summary>
    public static Vector2 Clamp(Vector2 total, float most)
    {
        most = MathF.Max(most, 0);
        var lengthSquared = total.LengthSquared();
        return lengthSquared > most * most ? total * (most / MathF.Sqrt(lengthSquared)) : total;
    }

    private static float Inverse(float k) => k > 0 ? 1 / k : 0;
}
