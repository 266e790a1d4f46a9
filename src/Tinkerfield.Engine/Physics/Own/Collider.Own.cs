using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The collider's shapes in the solver, with their material and filter.
public abstract partial class Collider
{
    private readonly List<RigidShape> shapes = [];

    private int SolverShapeCount => shapes.Count;

    private partial void AddShapes(Rig rig, bool isChain)
    {
        foreach (var geometry in SolverShapes.Of(Pieces.Pieces, isChain, rig.Solver.IsDynamic()))
        {
            var shape = simulation!.World.AddShape(rig.Solver, geometry);
            shape.Tag = this;
            shapes.Add(shape);
        }
    }

    private partial void RemoveShapes(Rig rig)
    {
        foreach (var shape in shapes)
            simulation!.World.Remove(shape);

        shapes.Clear();
    }

    /// <summary>The solver mixes the two materials of a contact again before each of its steps.</summary>
    private partial void PushSurface(Rig rig)
    {
        var friction = (Material?.Friction ?? SurfaceMaterial.DefaultFriction).NonNegative();
        var bounce = (Material?.Bounciness ?? 0).NonNegative();
        foreach (var shape in shapes)
            (shape.Friction, shape.Restitution, shape.EditsContacts) = (friction, bounce, Effector is ContactEffector);
    }

    private partial void Refilter(Rig rig)
    {
        foreach (var shape in shapes)
            simulation!.World.Refilter(shape);

        rig.Wake();
    }
}
