using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>A box with sides along the world's axes.</summary>
internal readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>Half the perimeter, the measure of cost that the tree keeps low.</summary>
    public float HalfPerimeter => Max.X - Min.X + Max.Y - Min.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Aabb other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(in Aabb other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public Aabb Union(in Aabb other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Aabb Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
