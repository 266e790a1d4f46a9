namespace Tinkerfield.Engine.Rendering;

/// <summary>The kind of collider that a spline makes from its path.</summary>
public enum SplineCollision
{
    None,
    Polygon,
    Edge,
}
