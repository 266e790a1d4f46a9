namespace Tinkerfield.Engine.Rendering;

/// <summary>A point of a spline in its object's space, with both handles as offsets from the point.</summary>
public readonly record struct SplinePoint(
    Vector2 Position, Vector2 In = default, Vector2 Out = default, bool IsSmooth = false)
{
    /// <summary>A point whose handles mirror each other, and stay so when one of them is moved.</summary>
    public static SplinePoint Smooth(Vector2 position, Vector2 outHandle) => new(position, -outHandle, outHandle, true);

    public SplinePoint WithIn(Vector2 handle) => this with { In = handle, Out = IsSmooth ? -handle : Out };

    public SplinePoint WithOut(Vector2 handle) => this with { Out = handle, In = IsSmooth ? -handle : In };
}
