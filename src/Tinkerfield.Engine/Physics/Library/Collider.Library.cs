using nkast.Aether.Physics2D.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The collider's fixtures: the library's shapes, with their material and filter.
public abstract partial class Collider
{
    private readonly List<Fixture> fixtures = [];

    private int SolverShapeCount => fixtures.Count;

    private partial void AddShapes(Rig rig, bool isChain)
    {
        foreach (var shape in SolverShapes.Of(Pieces.Pieces, isChain, rig.Solver.IsDynamic()))
        {
            fixtures.Add(new Fixture(shape) { Tag = this });
            rig.Solver.Add(fixtures[^1]);
        }
    }

    private partial void RemoveShapes(Rig rig)
    {
        // Unless it is kinematic, a body weighs all its remaining fixtures after each removal.
        var type = rig.Solver.BodyType;
        if (fixtures.Count > 100)
            rig.Solver.BodyType = SolverBodyType.Kinematic;

        foreach (var fixture in fixtures)
            rig.Solver.Remove(fixture);

        fixtures.Clear();
        rig.Solver.BodyType = type;
    }

    private partial void PushSurface(Rig rig)
    {
        foreach (var fixture in fixtures)
        {
            fixture.Friction = (Material?.Friction ?? SurfaceMaterial.DefaultFriction).NonNegative();
            fixture.Restitution = (Material?.Bounciness ?? 0).NonNegative();
        }

        for (var edge = rig.Solver.ContactList; edge is not null; edge = edge.Next)
            ContactTracker.ResetSurface(edge.Contact);
    }

    private partial void Refilter(Rig rig)
    {
        // The library reconsiders a fixture's contacts only when its own filter changes.
        foreach (var fixture in fixtures)
            fixture.CollisionCategories ^= Category.Cat2;

        rig.Wake();
    }
}
