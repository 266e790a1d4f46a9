using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Contacts as soft constraints: pushed apart no faster than a cap while overlapping, allowed to close a gap
/// (speculative points) but never to pass it, with friction bounded by the normal push and a bounce at the end.
/// A deep overlap is pushed apart mostly by moves of its own, which leave the bodies no speed.
/// </summary>
internal static class ContactSolver
{
    /// <summary>Approach speed, units a second, below which nothing bounces.</summary>
    public const float BounceThreshold = 1;

    /// <summary>
    /// Of a round shape's radius: the lever by which a push resists rolling. A ball on a flat top loses rolling
    /// speed at about this share of gravity, so that one set rolling slowly comes to rest as a real one does, where a
    /// rigid ball would roll for ever; it is far too little to be felt by a wheel that a motor drives or one that
    /// coasts.
    /// </summary>
    public const float RollingResistance = 0.01f;

    /// <summary>
    /// The most of the push out of an overlap, units a second, that the bodies keep as speed while an overlap deeper
    /// than <see cref="DeepOverlap"/> is pushed apart in the step; in any other step, all of it is speed. The rest
    /// only moves the bodies, as their <see cref="PushMotion"/>, and every contact holds against those moves as it
    /// does against real ones. Were it all given as speed, the relaxing could not take it back through a pile of
    /// contacts, and the bodies would be thrown apart; a resting contact sinks far too little to need more.
    /// </summary>
    public const float KeptPushOut = 0.25f;

    /// <summary>
    /// Units by which bodies overlap that were placed inside each other, or pushed into each other by hand: more
    /// than twice what a pile that lands at 15 units a second ever sinks into itself, so that a step without such
    /// an overlap is solved as if there were no moves, and the pile settles as it always has. Once deep, an overlap
    /// counts as deep until what is left of it asks for no more push out than is kept as speed.
    /// </summary>
    public const float DeepOverlap = 0.15f;

    [MethodImpl(HotCode.AtOnce)]
    public static void Prepare(ref ContactConstraint c, RigidContact contact, StepContext context)
    {
        var bodyA = contact.BodyA;
        var bodyB = contact.BodyB;
        c.Contact = contact;
        c.IndexA = bodyA.stateIndex;
        c.IndexB = bodyB.stateIndex;
        c.Normal = contact.Manifold.Normal;
        c.Friction = contact.Friction;
        c.Restitution = contact.Restitution;
        c.TangentSpeed = contact.TangentSpeed;
        c.PointCount = contact.Manifold.PointCount;
        c.RollingImpulse = 0;

        var states = context.States;
        ref readonly var a = ref c.IndexA >= 0 ? ref states[c.IndexA] : ref StepContext.StillState;
        ref readonly var b = ref c.IndexB >= 0 ? ref states[c.IndexB] : ref StepContext.StillState;
        c.Softness = a.IsDynamic && b.IsDynamic ? context.ContactSoftness : context.StaticSoftness;

        c.RollingResistance =
            RollingResistance * MathF.Max(RollingRadius(contact.ShapeA), RollingRadius(contact.ShapeB));
        (c.RoundA, c.RoundB) = context.RoundsFollowCentres
            ? (contact.ShapeA.geometry.Radius, contact.ShapeB.geometry.Radius)
            : (0, 0);
        var turning = a.InverseInertia + b.InverseInertia;
        c.RollingMass = c.RollingResistance > 0 ? InverseOf(turning) : 0;

        var offsetA = bodyA.rotation.Apply(bodyA.localCentre);
        var offsetB = bodyB.rotation.Apply(bodyB.localCentre);
        var n = c.Normal;
        var t = new Vector2(n.Y, -n.X);
        c.Struck = false;
        c.Deep = false;
        var deep = contact.pushedApart ? -KeptPushOut / c.Softness.BiasRate : -DeepOverlap;
        if (context.MaxPushOut <= KeptPushOut)
            deep = float.NegativeInfinity;
        for (var i = 0; i < c.PointCount; i++)
        {
            ref readonly var mp = ref contact.Manifold.Points[i];
            ref var p = ref c.Points[i];
            p.AnchorA = mp.AnchorA - offsetA;
            p.AnchorB = mp.AnchorB - offsetB;
            p.BaseSeparation = mp.Separation - Vector2.Dot(p.AnchorB - p.AnchorA, n);
            // The manifold keeps the impulse of the whole step; each sub-step starts from its share.
            var share = context.WarmStarting ? 1f / context.SubSteps : 0;
            p.NormalImpulse = mp.NormalImpulse * share;
            p.TangentImpulse = mp.TangentImpulse * share;
            p.MaxNormalImpulse = 0;
            p.NormalMass = InverseOf(EffectiveMass(a, b, p.AnchorA, p.AnchorB, n));
            p.TangentMass = InverseOf(EffectiveMass(a, b, p.AnchorA, p.AnchorB, t));
            var dv = b.LinearVelocity + RigidBody.Cross(b.AngularVelocity, p.AnchorB)
                - a.LinearVelocity - RigidBody.Cross(a.AngularVelocity, p.AnchorA);
            p.RelativeVelocity = Vector2.Dot(dv, n);
            c.Struck |= p.RelativeVelocity < -BounceThreshold;
            c.Deep |= mp.Separation < deep;
        }

        if (contact.pushedApart != c.Deep)
            contact.pushedApart = c.Deep;
    }

    [MethodImpl(HotCode.AtOnce)]
    public static void WarmStart(ref ContactConstraint c, BodyState[] states)
    {
        ref readonly var a = ref c.IndexA >= 0 ? ref states[c.IndexA] : ref StepContext.StillState;
        ref readonly var b = ref c.IndexB >= 0 ? ref states[c.IndexB] : ref StepContext.StillState;
        var (vA, wA, vB, wB) = (a.LinearVelocity, a.AngularVelocity, b.LinearVelocity, b.AngularVelocity);
        var n = c.Normal;
        var t = new Vector2(n.Y, -n.X);
        for (var i = 0; i < c.PointCount; i++)
        {
            ref readonly var p = ref c.Points[i];
            var impulse = p.NormalImpulse * n + p.TangentImpulse * t;
            vA -= a.InverseMass * impulse;
            wA -= a.InverseInertia * RigidBody.Cross(p.AnchorA, impulse);
            vB += b.InverseMass * impulse;
            wB += b.InverseInertia * RigidBody.Cross(p.AnchorB, impulse);
        }

        wA -= a.InverseInertia * c.RollingImpulse;
        wB += b.InverseInertia * c.RollingImpulse;
        Store(ref c, states, vA, wA, vB, wB);
    }

    /// <summary>
    /// The one body's part of <see cref="WarmStart"/>, with the same sums in the same order: the body is the contact's
    /// second when <paramref name="isB"/>.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public static void WarmStartBody(in ContactConstraint c, bool isB, Vector2 inverseMass, float inverseInertia,
        ref Vector2 v, ref float w)
    {
        var n = c.Normal;
        var t = new Vector2(n.Y, -n.X);
        for (var i = 0; i < c.PointCount; i++)
        {
            ref readonly var p = ref c.Points[i];
            var impulse = p.NormalImpulse * n + p.TangentImpulse * t;
            if (isB)
            {
                v += inverseMass * impulse;
                w += inverseInertia * RigidBody.Cross(p.AnchorB, impulse);
            }
            else
            {
                v -= inverseMass * impulse;
                w -= inverseInertia * RigidBody.Cross(p.AnchorA, impulse);
            }
        }

        w = isB ? w + inverseInertia * c.RollingImpulse : w - inverseInertia * c.RollingImpulse;
    }

    /// <param name="pushes">
    /// The moves without speed of the awake bodies, while a deep overlap is pushed apart in the step, or null.
    /// </param>
    [MethodImpl(HotCode.AtOnce)]
    public static void Solve(ref ContactConstraint c, BodyState[] states, PushMotion[]? pushes, float inverseH,
        float maxPushOut, bool useBias)
    {
        ref readonly var a = ref c.IndexA >= 0 ? ref states[c.IndexA] : ref StepContext.StillState;
        ref readonly var b = ref c.IndexB >= 0 ? ref states[c.IndexB] : ref StepContext.StillState;
        var n = c.Normal;
        var t = new Vector2(n.Y, -n.X);
        var (vA, wA, vB, wB) = (a.LinearVelocity, a.AngularVelocity, b.LinearVelocity, b.AngularVelocity);
        var (mA, iA, mB, iB) = (a.InverseMass, a.InverseInertia, b.InverseMass, b.InverseInertia);

        // Rolling resistance and friction are bounded by the push: where there is none, and they hold none, they
        // have nothing to give, as for most of a crowd's contacts that are only close.
        if (c.RollingMass > 0)
        {
            var push = 0f;
            foreach (ref readonly var p in ((Span<ContactConstraintPoint>)c.Points)[..c.PointCount])
                push += p.NormalImpulse;

            var most = c.RollingResistance * push;
            if (most != 0 || c.RollingImpulse != 0)
            {
                var total = Math.Clamp(c.RollingImpulse - c.RollingMass * (wB - wA), -most, most);
                var impulse = total - c.RollingImpulse;
                c.RollingImpulse = total;
                wA -= iA * impulse;
                wB += iB * impulse;
            }
        }

        // Friction first, so that the push apart, which matters more, has the last word.
        var points = ((Span<ContactConstraintPoint>)c.Points)[..c.PointCount];
        for (var i = 0; i < points.Length; i++)
        {
            ref var p = ref points[i];
            var most = c.Friction * p.NormalImpulse;
            if (most == 0 && p.TangentImpulse == 0)
                continue;

            var dv = vB + RigidBody.Cross(wB, p.AnchorB) - vA - RigidBody.Cross(wA, p.AnchorA);
            var impulse = -p.TangentMass * (Vector2.Dot(dv, t) - c.TangentSpeed);
            var total = MathF.Max(-most, MathF.Min(p.TangentImpulse + impulse, most));
            impulse = total - p.TangentImpulse;
            p.TangentImpulse = total;

            var push = impulse * t;
            vA -= mA * push;
            wA -= iA * RigidBody.Cross(p.AnchorA, push);
            vB += mB * push;
            wB += iB * RigidBody.Cross(p.AnchorB, push);
        }

        var moved = Moved(c, a, b);
        var pushing = useBias && pushes is not null;
        var separations = default(PointValues);
        for (var i = 0; i < points.Length; i++)
        {
            ref var p = ref points[i];

            // How far apart the points are now, from how far each body has moved and turned in the step so far.
            var d = moved + b.DeltaRotation.Apply(p.AnchorB) - a.DeltaRotation.Apply(p.AnchorA);
            var separation = separations[i] = Vector2.Dot(d, n) + p.BaseSeparation;
            var (bias, massScale, impulseScale) = (0f, 1f, 0f);
            if (separation > 0)
                bias = separation * inverseH;
            else if (useBias)
            {
                bias = MathF.Max(c.Softness.BiasRate * separation, -maxPushOut);
                if (pushing)
                    bias = MathF.Max(bias, -KeptPushOut);
                (massScale, impulseScale) = (c.Softness.MassScale, c.Softness.ImpulseScale);
            }

            var dv = vB + RigidBody.Cross(wB, p.AnchorB) - vA - RigidBody.Cross(wA, p.AnchorA);
            var impulse = -p.NormalMass * massScale * (Vector2.Dot(dv, n) + bias) - impulseScale * p.NormalImpulse;
            var total = MathF.Max(p.NormalImpulse + impulse, 0);
            impulse = total - p.NormalImpulse;
            p.NormalImpulse = total;
            p.MaxNormalImpulse = MathF.Max(p.MaxNormalImpulse, total);

            var push = impulse * n;
            vA -= mA * push;
            wA -= iA * RigidBody.Cross(p.AnchorA, push);
            vB += mB * push;
            wB += iB * RigidBody.Cross(p.AnchorB, push);
        }

        Store(ref c, states, vA, wA, vB, wB);
        if (pushing)
            PushApart(ref c, states, pushes!, separations, inverseH, maxPushOut);
    }

    /// <summary>A number for each point of a contact.</summary>
    [InlineArray(Manifold.MaxPoints)]
    private struct PointValues
    {
        private float first;
    }

    /// <summary>
    /// Moves the bodies apart by the share of the push out that they do not keep as speed, and holds them, as their
    /// speed is held, from being moved into each other by the pushes of other contacts: from the sub-step's start,
    /// once, since the moves are spent and cleared as the positions are integrated.
    /// </summary>
    /// <param name="separations">Of each point, as the solve found it: neither body has moved since.</param>
    [MethodImpl(HotCode.AtOnce)]
    private static void PushApart(ref ContactConstraint c, BodyState[] states, PushMotion[] pushes,
        in PointValues separations, float inverseH, float maxPushOut)
    {
        ref readonly var a = ref c.IndexA >= 0 ? ref states[c.IndexA] : ref StepContext.StillState;
        ref readonly var b = ref c.IndexB >= 0 ? ref states[c.IndexB] : ref StepContext.StillState;
        var (mA, iA, mB, iB) = (a.InverseMass, a.InverseInertia, b.InverseMass, b.InverseInertia);

        // Most bodies are pushed by nothing in a sub-step: their pushes are not fetched, and only those that a point
        // pushes on are written.
        var pushA = a.HasPush ? pushes[c.IndexA] : default;
        var pushB = b.HasPush ? pushes[c.IndexB] : default;
        var n = c.Normal;
        var (pushedA, pushedB) = (false, false);
        for (var i = 0; i < c.PointCount; i++)
        {
            ref readonly var p = ref c.Points[i];
            var separation = separations[i];
            // A gap may be closed, by the moves and the speed together, but not passed.
            var wanted = separation > 0
                ? -separation * inverseH - Vector2.Dot(Speed(a, b, p.AnchorA, p.AnchorB), n)
                : MathF.Max(MathF.Min(-c.Softness.BiasRate * separation, maxPushOut) - KeptPushOut, 0);
            var dv = pushB.Linear + RigidBody.Cross(pushB.Angular, p.AnchorB)
                - pushA.Linear - RigidBody.Cross(pushA.Angular, p.AnchorA);
            var impulse = p.NormalMass * (wanted - Vector2.Dot(dv, n));
            if (impulse <= 0)
                continue;

            var push = impulse * n;
            pushA.Linear -= mA * push;
            pushA.Angular -= iA * RigidBody.Cross(p.AnchorA, push);
            pushB.Linear += mB * push;
            pushB.Angular += iB * RigidBody.Cross(p.AnchorB, push);
            (pushedA, pushedB) = (true, true);
        }

        if (pushedA && c.IndexA >= 0 && a.IsDynamic)
            (pushes[c.IndexA], states[c.IndexA].HasPush) = (pushA, true);
        if (pushedB && c.IndexB >= 0 && b.IsDynamic)
            (pushes[c.IndexB], states[c.IndexB].HasPush) = (pushB, true);
    }

    /// <summary>After the sub-steps: what struck fast enough bounces back by the restitution.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public static void Bounce(ref ContactConstraint c, BodyState[] states)
    {
        if (c.Restitution == 0)
            return;

        ref readonly var a = ref c.IndexA >= 0 ? ref states[c.IndexA] : ref StepContext.StillState;
        ref readonly var b = ref c.IndexB >= 0 ? ref states[c.IndexB] : ref StepContext.StillState;
        var (vA, wA, vB, wB) = (a.LinearVelocity, a.AngularVelocity, b.LinearVelocity, b.AngularVelocity);
        var n = c.Normal;
        for (var i = 0; i < c.PointCount; i++)
        {
            ref var p = ref c.Points[i];
            if (p.RelativeVelocity > -BounceThreshold || p.MaxNormalImpulse == 0)
                continue;

            var dv = vB + RigidBody.Cross(wB, p.AnchorB) - vA - RigidBody.Cross(wA, p.AnchorA);
            var impulse = -p.NormalMass * (Vector2.Dot(dv, n) + c.Restitution * p.RelativeVelocity);
            var total = MathF.Max(p.NormalImpulse + impulse, 0);
            impulse = total - p.NormalImpulse;
            p.NormalImpulse = total;
            p.MaxNormalImpulse = MathF.Max(p.MaxNormalImpulse, total);

            var push = impulse * n;
            vA -= a.InverseMass * push;
            wA -= a.InverseInertia * RigidBody.Cross(p.AnchorA, push);
            vB += b.InverseMass * push;
            wB += b.InverseInertia * RigidBody.Cross(p.AnchorB, push);
        }

        Store(ref c, states, vA, wA, vB, wB);
    }

    /// <summary>
    /// Gives the manifold what the step applied, for warm starting and for the engine's hit strength.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public static void StoreImpulses(ref ContactConstraint c, int subSteps)
    {
        ref var manifold = ref c.Contact.Manifold;
        for (var i = 0; i < c.PointCount; i++)
        {
            ref readonly var p = ref c.Points[i];
            ref var mp = ref manifold.Points[i];
            mp.NormalImpulse = p.NormalImpulse * subSteps;
            mp.TangentImpulse = p.TangentImpulse * subSteps;
            mp.MaxNormalImpulse = p.MaxNormalImpulse;
            mp.NormalVelocity = p.RelativeVelocity;
        }
    }

    /// <summary>Writes the new motion of the bodies that the constraint moves; others stay as they were.</summary>
    private static void Store(ref ContactConstraint c, BodyState[] states, Vector2 vA, float wA, Vector2 vB, float wB)
    {
        if (c.IndexA >= 0 && states[c.IndexA].IsDynamic)
            Store(ref states[c.IndexA], vA, wA);

        if (c.IndexB >= 0 && states[c.IndexB].IsDynamic)
            Store(ref states[c.IndexB], vB, wB);
    }

    private static void Store(ref BodyState state, Vector2 v, float w)
    {
        state.ContactVelocity += v - state.LinearVelocity;
        state.ContactSpin += w - state.AngularVelocity;
        (state.LinearVelocity, state.AngularVelocity) = (v, w);
    }

    /// <summary>
    /// How far the second body has moved from the first in the step so far, with what the turns of their rounded
    /// surfaces take back: the points of the rounding that touch stay on the normal through its centre, so only the
    /// centre's turn carries them, and a ball that rolls keeps touching the ground where the points found on it would
    /// have turned up and away.
    /// </summary>
    private static Vector2 Moved(in ContactConstraint c, in BodyState a, in BodyState b)
    {
        var moved = b.DeltaPosition - a.DeltaPosition;
        if (c.RoundA == 0 && c.RoundB == 0)
            return moved;

        var n = c.Normal;
        return moved + c.RoundB * (b.DeltaRotation.Apply(n) - n) + c.RoundA * (a.DeltaRotation.Apply(n) - n);
    }

    private static Vector2 Speed(in BodyState a, in BodyState b, Vector2 anchorA, Vector2 anchorB) =>
        b.LinearVelocity + RigidBody.Cross(b.AngularVelocity, anchorB)
        - a.LinearVelocity - RigidBody.Cross(a.AngularVelocity, anchorA);

    private static float RollingRadius(RigidShape shape) =>
        shape.geometry.Kind == GeometryKind.Circle ? shape.geometry.Radius : 0;

    private static float EffectiveMass(in BodyState a, in BodyState b, Vector2 rA, Vector2 rB, Vector2 direction)
    {
        var crossA = RigidBody.Cross(rA, direction);
        var crossB = RigidBody.Cross(rB, direction);
        var squared = direction * direction;
        return Vector2.Dot(a.InverseMass + b.InverseMass, squared)
            + a.InverseInertia * crossA * crossA + b.InverseInertia * crossB * crossB;
    }

    private static float InverseOf(float k) => k > 0 ? 1 / k : 0;
}
