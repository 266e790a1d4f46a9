using Tinkerfield.Engine.Physics.Collision;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>
/// Small worlds built straight on the solver, with masses of density 1, stepped as the engine steps it.
/// </summary>
internal static class Worlds
{
    public const float Dt = 1f / 60;
    public const int SubSteps = 4;

    public static RigidBody Box(this RigidWorld world, Vector2 at, float width = 1, float height = 1,
        RigidKind kind = RigidKind.Dynamic, float angle = 0)
    {
        var body = world.CreateBody(kind, at, angle);
        var (x, y) = (width / 2, height / 2);
        world.AddShape(body, Geometry.Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], 0));
        var mass = width * height;
        body.SetMass(mass, Vector2.Zero, mass * (width * width + height * height) / 12);
        return body;
    }

    public static RigidBody Ball(this RigidWorld world, Vector2 at, float radius = 0.5f)
    {
        var body = world.CreateBody(RigidKind.Dynamic, at, 0);
        world.AddShape(body, Geometry.Circle(Vector2.Zero, radius));
        var mass = MathF.PI * radius * radius;
        body.SetMass(mass, Vector2.Zero, mass * radius * radius / 2);
        return body;
    }

    /// <summary>A static slab whose top is at y = 0, 200 units wide.</summary>
    public static RigidBody Floor(this RigidWorld world, float width = 200) =>
        world.Box(new Vector2(0, -1), width, 2, RigidKind.Static);

    public static void Run(this RigidWorld world, float seconds)
    {
        for (var t = 0f; t < seconds; t += Dt)
            world.Step(Dt, SubSteps);
    }

    /// <summary>Steps until every body sleeps, or the time runs out; gives the seconds it took.</summary>
    public static float RunUntilAsleep(this RigidWorld world, float most)
    {
        var t = 0f;
        for (; t < most && world.AwakeBodyCount > 0; t += Dt)
            world.Step(Dt, SubSteps);
        return t;
    }

    /// <summary>
    /// The walled box and the staggered rows of crates and balls that the engine's bench drops into it, with the
    /// friction and spin damping that the engine gives a body and a collider of its own.
    /// </summary>
    public static List<RigidBody> Pile(this RigidWorld world, int count)
    {
        foreach (var wall in PhysicsScenes.PileWalls())
            world.Box(wall.Centre, wall.Size.X, wall.Size.Y, RigidKind.Static).Shapes[0].Friction = EngineFriction;

        var pile = PhysicsScenes.PileItems(count)
            .Select(item => item.IsBall ? world.Ball(item.At) : world.Box(item.At));
        return [.. pile.Select(body =>
        {
            body.Shapes[0].Friction = EngineFriction;
            body.AngularDamping = EngineAngularDamping;
            return body;
        })];
    }

    private const float EngineFriction = 0.4f;
    private const float EngineAngularDamping = 0.05f;
}
