using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's body takes kind, mass, frozen axes, gravity scale and drag as they are.
public sealed partial class Body
{
    /// <summary>Whether it was awake when the step began.</summary>
    private bool wasAwake;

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

        var (linear, angular) =
            ((Drag + fieldDrag.Linear).NonNegative(), (AngularDrag + fieldDrag.Angular).NonNegative());
        fieldDrag = default;
        wasAwake = solver.IsAwake;
        if (!wasAwake)
            return false;

        // The solver wakes a body at an edit, so only what has changed is handed over.
        if (solver.LinearDamping != linear)
            solver.LinearDamping = linear;

        if (solver.AngularDamping != angular)
            solver.AngularDamping = angular;

        HoldToLimits(solver, maxSpeed, maxSpin.ToRadians());
        return true;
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

    /// <summary>
    /// Runs on any thread, and writes only the body's own: takes over the solver's result, and returns whether the
    /// body has moved, which its rig then announces.
    /// </summary>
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
