namespace Tinkerfield.Engine.Physics;

// The library's body takes mass and inertia as properties, which it works out again from each other.
public sealed partial class Body
{
    private partial void PushMass(Rig rig)
    {
        // The library takes inertia about the origin, which loses precision unless the centre is there.
        var solver = rig.Solver;
        solver.FixedRotation = FreezeRotation;
        solver.LocalCenter = SolverVector.Zero;
        solver.Mass = mass;
        solver.Inertia = inertia;
        solver.LocalCenter = centre.ToSolver();
    }
}
