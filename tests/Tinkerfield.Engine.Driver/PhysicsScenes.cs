namespace Tinkerfield.Driver;

/// <summary>Bodies and arrangements of them, shared by the physics tests and benchmarks.</summary>
public static class PhysicsScenes
{
    public const float PileWidth = 140;

    public static Body Box(Vector2 at, float width = 1, float height = 1) =>
        WithBody<BoxCollider>(at, box => box.Size = new Vector2(width, height));

    public static Body Ball(Vector2 at, float radius = 0.5f) =>
        WithBody<CircleCollider>(at, ball => ball.Radius = radius);

    public static Body WithBody<T>(Vector2 at, Action<T> shape)
        where T : Collider, new() => Fixed(at, shape).Owner.Add<Body>();

    /// <summary>A collider without a body.</summary>
    public static T Fixed<T>(Vector2 at, Action<T> shape) where T : Collider, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = at;
        return owner.Add(shape);
    }

    /// <summary>A thick chain of 2,001 points from x = -1000 to 1000, whose surface is at the given height.</summary>
    public static EdgeCollider Ground(Func<float, float>? height = null) => Fixed<EdgeCollider>(new(0, -0.5f), edge =>
    {
        edge.Radius = 0.5f;
        edge.Points = [.. Enumerable.Range(-1000, 2001).Select(x => new Vector2(x, height?.Invoke(x) ?? 0))];
    });

    public static T Join<T>(Body owner, Body? connected, Vector2 at, Action<T>? configure = null)
        where T : AnchoredJoint, new() =>
        owner.Owner.Add<T>(joint =>
        {
            (joint.ConnectedBody, joint.Anchor) = (connected, owner.Transform.ToLocal(at));
            configure?.Invoke(joint);
        });

    /// <summary>The floor and two walls that hold the pile.</summary>
    public static Area[] PileWalls() =>
    [
        new(new(-PileWidth, -10), new(PileWidth, 0)),
        new(new(-PileWidth, 0), new(-PileWidth / 2, 100)),
        new(new(PileWidth / 2, 0), new(PileWidth, 100)),
    ];

    /// <summary>Staggered rows of unit boxes and balls.</summary>
    public static IEnumerable<(Vector2 At, bool IsBall)> PileItems(int count) =>
        Enumerable.Range(0, count)
            .Select(i => (new Vector2((i % 100 - 50) * 1.3f + i / 100 % 3 * 0.4f, 1 + i / 100 * 1.2f), i % 3 == 0));

    public static Body[] Pile(int count)
    {
        foreach (var wall in PileWalls())
            Fixed<BoxCollider>(wall.Centre, box => box.Size = wall.Size);

        return [.. PileItems(count).Select(item => item.IsBall ? Ball(item.At) : Box(item.At))];
    }
}
