using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>Up to two points at which two convex shapes touch, with one normal.</summary>
internal struct Manifold
{
    public const int MaxPoints = 2;

    /// <summary>In the world, from shape A towards shape B.</summary>
    public Vector2 Normal;

    public int PointCount;

    public ManifoldPoints Points;

    [InlineArray(MaxPoints)]
    public struct ManifoldPoints
    {
        private ManifoldPoint first;
    }
}
