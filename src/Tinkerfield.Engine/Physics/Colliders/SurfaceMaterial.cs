namespace Tinkerfield.Engine.Physics;

/// <summary>
/// How a surface grips and bounces. Two frictions meet as their geometric mean; the bouncier surface wins.
/// </summary>
public sealed class SurfaceMaterial(string name, float friction = SurfaceMaterial.DefaultFriction, float bounciness = 0)
    : Asset(name)
{
    /// <summary>Also the friction of a collider without a material.</summary>
    public const float DefaultFriction = 0.4f;

    public float Friction { get; init; } = friction;

    public float Bounciness { get; init; } = bounciness;
}
