namespace Tinkerfield.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The collider on this side.</param>
/// <param name="Other">The collider on the other side. When a contact ends, it may have been destroyed.</param>
/// <param name="Point">In the world.</param>
/// <param name="Normal">Points from the other collider to this one.</param>
/// <param name="RelativeVelocity">
/// The other surface's velocity minus this one's at the point; when a contact begins, from before the impact.
/// </param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal,
    Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
