namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Joints that contradict each other can throw the solver off to infinity, and with it whatever they touch, the ground
/// included. Such bodies stop where the step found them, and their contacts and joints start afresh.
/// </summary>
internal static class Divergence
{
    private const float Runaway = 1e6f;

    public static bool HasStruck(SolverBody body) =>
        body.Position.LengthSquared() is not < Runaway * Runaway
        || !float.IsFinite(body.Rotation + body.AngularVelocity + body.LinearVelocity.LengthSquared());

    public static void Repair(SolverWorld world)
    {
        foreach (var body in world.BodyList)
        {
            if (HasStruck(body))
                Restore(body, body.Tag as Rig);
        }
    }

    private static void Restore(SolverBody solver, Rig? rig)
    {
        var position = (rig?.Transform.Position ?? Vector2.Zero).ToSolver();
        solver.Enabled = false;
        solver.SetTransformIgnoreContacts(ref position, (rig?.Transform.Angle ?? 0).ToRadians());
        solver.ResetDynamics();
        solver.Enabled = true;
        if (rig?.Body.OrNone() is not { } body)
            return;

        for (var edge = solver.JointList; edge is not null; edge = edge.Next)
            edge.Joint.Enabled = false;

        body.Invalidate(Changes.Settings);
        foreach (var joint in body.Joints)
            joint.Invalidate(Changes.Shape);
    }
}
