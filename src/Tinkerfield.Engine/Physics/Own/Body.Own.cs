using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's body takes kind, mass, frozen axes, gravity scale and drag as they are.
public sealed partial class Body
{
    /// <summary>Whether it was awake when the step began.</summary>
    private bool wasAwake;

    /// <summary>
    /// Where the simulation's list of moving bodies last found it in its list of bodies, and the solver's body it
    /// listed it with; null where it was not moving.
    /// </summary>
    internal (int Slot, SolverBody? Solver) listed = (-1, null);

    /// <summary>Whether it awaits a force or torque in this step.</summary>
    internal bool IsPushed => Kind == BodyKind.Dynamic && (force != Vector2.Zero || torque != 0);

    /// <summary>
    /// Hands over the forces and drags. Returns whether the body is awake, and the speeds it may reach by itself.
    /// </summary>
    internal bool BeginStep(float seconds, float maxSpeed, float maxSpin, out float speed, out float spin)
    {
        var solver = Rig!.Solver;
        if (startsAsleep && !IsInMotion)
            solver.IsAwake = false;

        startsAsleep = false;
        (speed, spin) = (velocity.Length(), Math.Abs(angularVelocity));
        if (IsPushed)
        {
            PushForces();
            speed += force.Length() / mass * seconds;
            spin += FreezeRotation ? 0 : (Math.Abs(torque) / inertia * seconds).ToDegrees();
        }

        var (linear, angular) = Drags();
        fieldDrag = default;
        wasAwake = solver.IsAwake;
        if (!wasAwake)
            return false;

        HandOver(solver, linear, angular, maxSpeed, maxSpin);
        return true;
    }

    /// <summary>
    /// Runs on any thread, and writes only the body's own: what <see cref="BeginStep"/> does, for a body that it would
    /// hand nothing over to the solver, as for most of a crowd. False, and nothing done, for any other, which takes
    /// <see cref="BeginStep"/> in order on the calling thread.
    /// </summary>
    internal bool TryBeginQuietly(float maxSpeed, float maxSpin, out QuietStart start, out float speed, out float spin)
    {
        (start, speed, spin) = (default, 0, 0);
        var solver = Rig!.Solver;
        if ((startsAsleep && !IsInMotion) || IsPushed)
            return false;

        var (linear, angular) = Drags();
        var awake = solver.IsAwake;
        if (awake && (solver.LinearDamping != linear || solver.AngularDamping != angular
            || !IsWithinLimits(solver, maxSpeed, maxSpin.ToRadians())))
            return false;

        startsAsleep = false;
        fieldDrag = default;
        wasAwake = awake;
        (start, speed, spin) = (new QuietStart(linear, angular, awake), velocity.Length(), Math.Abs(angularVelocity));
        return true;
    }

    /// <summary>
    /// The rest of <see cref="BeginStep"/> for a body begun quietly while it slept, which an edit to another has since
    /// woken. Returns whether it is awake, and the speeds it may reach by itself.
    /// </summary>
    internal bool BeginWoken(in QuietStart start, float maxSpeed, float maxSpin, out float speed, out float spin)
    {
        (speed, spin) = (velocity.Length(), Math.Abs(angularVelocity));
        var solver = Rig!.Solver;
        wasAwake = solver.IsAwake;
        if (!wasAwake)
            return false;

        HandOver(solver, start.LinearDamping, start.AngularDamping, maxSpeed, maxSpin);
        return true;
    }

    private (float Linear, float Angular) Drags() =>
        ((Drag + fieldDrag.Linear).NonNegative(), (AngularDrag + fieldDrag.Angular).NonNegative());

    /// <summary>Hands an awake body's drags to the solver, and holds it to the limits (degrees a second).</summary>
    private static void HandOver(SolverBody solver, float linear, float angular, float maxSpeed, float maxSpin)
    {
        // The solver wakes a body at an edit, so only what has changed is handed over.
        if (solver.LinearDamping != linear)
            solver.LinearDamping = linear;

        if (solver.AngularDamping != angular)
            solver.AngularDamping = angular;

        HoldToLimits(solver, maxSpeed, maxSpin.ToRadians());
    }

    /// <summary>The solver clears forces after each of its steps, so they are handed over for each.</summary>
    internal void PushForces() => (Rig!.Solver.Force, Rig.Solver.Torque) = (force, torque);

    internal void ClearForces() => (force, torque) = (Vector2.Zero, 0);

    /// <summary>Holds a body of the solver to the most that it may move and turn: units and radians a second.</summary>
    private static void HoldToLimits(SolverBody solver, float maxSpeed, float maxSpin)
    {
        if (!solver.IsAwake)
            return;

        var speed = solver.LinearVelocity.Length();
        if (speed > maxSpeed)
            solver.LinearVelocity *= maxSpeed / speed;

        if (Math.Abs(solver.AngularVelocity) > maxSpin)
            solver.AngularVelocity = MathF.CopySign(maxSpin, solver.AngularVelocity);
    }

    /// <summary>Whether <see cref="HoldToLimits"/> would leave the body as it is.</summary>
    private static bool IsWithinLimits(SolverBody solver, float maxSpeed, float maxSpin) =>
        solver.LinearVelocity.Length() <= maxSpeed && Math.Abs(solver.AngularVelocity) <= maxSpin;

    /// <summary>
    /// Runs on any thread, and writes only the body's own: takes over the solver's result, and returns whether the
    /// body has moved, which its rig then announces.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    internal bool EndStep()
    {
        if (Rig is not { Solver: var solver } rig || (!wasAwake && !solver.IsAwake))
            return false;

        (velocity, angularVelocity) = (solver.LinearVelocity, solver.AngularVelocity.ToDegrees());
        return rig.TakeFrame(isTravel: true);
    }

    private partial void PushMass(Rig rig) => rig.Solver.SetMass(mass, centre, inertia);

    private partial void ChangeSolverKind(Rig rig) => rig.Solver.Kind = Kind switch
    {
        BodyKind.Dynamic => RigidKind.Dynamic,
        BodyKind.Kinematic => RigidKind.Kinematic,
        _ => RigidKind.Static,
    };

    private partial void ApplySettings(Rig rig)
    {
        var solver = rig.Solver;
        solver.IsBullet = CollisionDetectionMode == CollisionDetectionMode.Continuous && Kind == BodyKind.Dynamic;
        solver.GravityScale = float.IsFinite(GravityScale) ? GravityScale : 0;
        solver.SleepAllowed = SleepMode != SleepMode.NeverSleep;
    }

    /// <summary>The solver freezes axes itself, rotation included.</summary>
    private partial void LockPosition(Rig rig)
    {
        var frozen = Kind == BodyKind.Dynamic ? Constraints : BodyConstraints.None;
        rig.Solver.Locks = ((frozen & BodyConstraints.FreezePositionX) != 0 ? MotionLocks.X : 0)
            | ((frozen & BodyConstraints.FreezePositionY) != 0 ? MotionLocks.Y : 0)
            | ((frozen & BodyConstraints.FreezeRotation) != 0 ? MotionLocks.Rotation : 0);
    }
}

/// <summary>What a body begun quietly on a worker leaves for the calling thread.</summary>
internal readonly record struct QuietStart(float LinearDamping, float AngularDamping, bool IsAwake);
