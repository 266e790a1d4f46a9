using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Joints that contradict each other can throw the solver off to infinity, and with it whatever they touch. Such
/// bodies stop where the step found them, and their joints start afresh.
/// </summary>
internal static class Divergence
{
    /// <summary>Looks at the solver's bodies, and repairs those struck and the components they stand for.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public static void Repair(List<Body> bodies, List<SolverBody> solvers)
    {
        for (var i = 0; i < solvers.Count; i++)
        {
            if (HasStruck(solvers[i]) && bodies[i].Rig is { } rig && rig.Solver == solvers[i])
                Restore(rig, bodies[i]);
        }
    }

    private static bool HasStruck(SolverBody body) =>
        body.Position.LengthSquared() is not < RigidWorld.RunawayDistance * RigidWorld.RunawayDistance
        || !float.IsFinite(body.Angle + body.AngularVelocity + body.LinearVelocity.LengthSquared());

    private static void Restore(Rig rig, Body body)
    {
        var solver = rig.Solver;
        solver.SetPose(rig.Transform.Position, rig.Transform.Angle.ToRadians());
        (solver.LinearVelocity, solver.AngularVelocity) = (Vector2.Zero, 0);
        (solver.Force, solver.Torque) = (Vector2.Zero, 0);
        var joints = solver.Joints;
        for (var i = 0; i < joints.Count; i++)
            joints[i].Enabled = false;

        body.Invalidate(Changes.Settings);
        foreach (var joint in body.Joints)
            joint.Invalidate(Changes.Shape);
    }
}
