namespace Tinkerfield.Engine.Physics;

// The library's body: its type, its settings, and the joints that stand in for frozen axes.
public sealed partial class Body
{
    private partial void ChangeSolverKind(Rig rig) => rig.Solver.BodyType = Kind switch
    {
        BodyKind.Dynamic => SolverBodyType.Dynamic,
        BodyKind.Kinematic => SolverBodyType.Kinematic,
        _ => SolverBodyType.Static,
    };

    private partial void ApplySettings(Rig rig)
    {
        var solver = rig.Solver;
        solver.IsBullet = CollisionDetectionMode == CollisionDetectionMode.Continuous && Kind == BodyKind.Dynamic;
        solver.IgnoreCCD = !solver.IsBullet;
        solver.IgnoreGravity = GravityScale != 1;
        solver.SleepingAllowed = SleepMode != SleepMode.NeverSleep;
    }

    /// <summary>
    /// The library cannot freeze an axis, so the centre of mass is pinned to the world or put on a rail.
    /// </summary>
    private partial void LockPosition(Rig rig)
    {
        var (world, ground, solver) = (simulation!.World, simulation.Ground, rig.Solver);
        if (rig.PositionLock is not null)
            world.Remove(rig.PositionLock);

        SolverJoint? positionLock = (Kind == BodyKind.Dynamic ? Constraints & BodyConstraints.FreezePosition : 0) switch
        {
            BodyConstraints.FreezePosition => new SolverJoints.RevoluteJoint(ground, solver, solver.WorldCenter, true),
            BodyConstraints.FreezePositionX => Rail(new(0, 1)),
            BodyConstraints.FreezePositionY => Rail(new(1, 0)),
            _ => null,
        };
        if (positionLock is not null)
            world.Add(positionLock);

        rig.PositionLock = positionLock;

        SolverJoint Rail(SolverVector axis) =>
            new SolverJoints.WheelJoint(ground, solver, solver.WorldCenter, axis, true);
    }
}
