using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// A path of points with handles. A <see cref="SplineVisual"/> beside it follows every edit by itself; its collider
/// follows at <see cref="RebuildCollider"/>. Indices wrap, so the point before the first is the last.
/// </summary>
public sealed partial class Spline : Component
{
    [Authored] private List<SplinePoint> points = [];

    public int Count => points.Count;

    /// <summary>Whether the path runs on from its last point back to its first.</summary>
    public bool IsClosed
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>How many straight pieces stand for each curved section.</summary>
    public int Density
    {
        get;
        set => Change(ref field, Math.Max(value, 1));
    } = 16;

    /// <summary>Grows with every edit, so that what is made from the path can tell when it is out of date.</summary>
    internal int Version { get; private set; } = 1;

    public SplinePoint this[int index]
    {
        get => points[Wrapped(index)];
        set => Change(ref CollectionsMarshal.AsSpan(points)[Wrapped(index)], value);
    }

    public void Add(SplinePoint point) => Insert(Count, point);

    /// <summary>Adds a corner at a place in the object's own space.</summary>
    public void Add(Vector2 localPosition) => Add(new SplinePoint(localPosition));

    public void Insert(int index, SplinePoint point)
    {
        points.Insert(index, point);
        Version++;
    }

    public void RemoveAt(int index)
    {
        points.RemoveAt(Wrapped(index));
        Version++;
    }

    public void Clear()
    {
        points.Clear();
        Version++;
    }

    /// <summary>Replaces the path by straight lines through places in the object's own space.</summary>
    public void SetCorners(params IEnumerable<Vector2> localPositions)
    {
        Clear();
        foreach (var position in localPositions)
            Add(position);
    }

    public Vector2 WorldPosition(int index) => Transform.ToWorld(this[index].Position);

    public Vector2 WorldInHandle(int index) => Transform.ToWorld(this[index].Position + this[index].In);

    public Vector2 WorldOutHandle(int index) => Transform.ToWorld(this[index].Position + this[index].Out);

    /// <summary>Moves a point, with its handles, to a place in the world.</summary>
    public void MovePoint(int index, Vector2 world) =>
        this[index] = this[index] with { Position = Transform.ToLocal(world) };

    public void MoveInHandle(int index, Vector2 world) => this[index] = this[index].WithIn(OffsetTo(index, world));

    public void MoveOutHandle(int index, Vector2 world) => this[index] = this[index].WithOut(OffsetTo(index, world));

    private Vector2 OffsetTo(int index, Vector2 world) => Transform.ToLocal(world) - this[index].Position;

    private int Wrapped(int index) =>
        Count > 0 ? (index % Count + Count) % Count : throw new InvalidOperationException($"{this} has no points.");

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Version++;
    }
}
