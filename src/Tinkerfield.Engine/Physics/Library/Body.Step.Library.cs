namespace Tinkerfield.Engine.Physics;

// A body's part in the library's sub-steps.
public sealed partial class Body
{
    /// <summary>A body that covers less than this in a sub-step is all but at rest, and is not guarded.</summary>
    private const float GuardedTravel = 0.01f;

    private Vector2 subStepStart;

    /// <summary>
    /// Hands over the forces. Returns whether the body is awake, and the speeds it may reach by itself.
    /// </summary>
    internal bool BeginStep(float seconds, Vector2 gravity, out float speed, out float spin)
    {
        var solver = Rig!.Solver;
        var isPushed = Kind == BodyKind.Dynamic && (force != Vector2.Zero || torque != 0);
        if (startsAsleep && !IsInMotion)
            solver.Awake = false;

        (speed, spin) = (velocity.Length(), Math.Abs(angularVelocity));
        if (isPushed)
        {
            solver.ApplyForce(force.ToSolver(), solver.WorldCenter);
            solver.ApplyTorque(torque);
            speed += force.Length() / mass * seconds;
            spin += FreezeRotation ? 0 : (Math.Abs(torque) / inertia * seconds).ToDegrees();
        }

        if (solver.IgnoreGravity && solver.Awake && float.IsFinite(GravityScale))
            solver.ApplyForce((gravity * GravityScale * mass).ToSolver(), solver.WorldCenter);

        (force, torque, startsAsleep) = (Vector2.Zero, 0, false);
        subStepStart = solver.WorldCenter.ToEngine();
        return solver.Awake;
    }

    /// <summary>
    /// The library scales speed by 1 - h d, which stops dead at a high drag; this makes it 1 / (1 + h d).
    /// </summary>
    internal void SetDamping(float subStep)
    {
        var (linear, angular) =
            ((Drag + fieldDrag.Linear).NonNegative(), (AngularDrag + fieldDrag.Angular).NonNegative());
        Rig!.Solver.LinearDamping = linear / (1 + subStep * linear);
        Rig.Solver.AngularDamping = angular / (1 + subStep * angular);
        fieldDrag = default;
    }

    internal void EndSubStep(float maxSpeed, float maxSpin)
    {
        var solver = Rig!.Solver;
        var travel = solver.WorldCenter.ToEngine() - subStepStart;
        if (travel.Length() > GuardedTravel && solver.IsDynamic() && !solver.IsBullet)
            TunnelGuard.Check(solver, travel);

        subStepStart = solver.WorldCenter.ToEngine();
        var speed = solver.LinearVelocity.Length();
        if (speed > maxSpeed)
            solver.LinearVelocity *= maxSpeed / speed;

        if (Math.Abs(solver.AngularVelocity) > maxSpin.ToRadians())
            solver.AngularVelocity = MathF.CopySign(maxSpin.ToRadians(), solver.AngularVelocity);
    }

    /// <summary>Takes over the solver's result, and returns whether the body has moved.</summary>
    internal bool EndStep()
    {
        if (Rig is not { Solver: var solver } rig)
            return false;

        (velocity, angularVelocity) = (solver.LinearVelocity.ToEngine(), solver.AngularVelocity.ToDegrees());
        return rig.NoteMove(isTravel: true);
    }
}
