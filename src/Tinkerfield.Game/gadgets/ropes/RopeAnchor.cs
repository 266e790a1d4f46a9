namespace Tinkerfield.Game.Gadgets;

/// <summary>Where a chain ends: a point in an object's frame.</summary>
/// <param name="Connects">Whether the end link is joined to the object.</param>
/// <param name="Locks">Whether an end link that is not joined stays where it is.</param>
public readonly record struct RopeAnchor(
    SceneObject Point, Vector2 LocalPos = default, bool Connects = true, bool Locks = false)
{
    public Vector2 Position => Point.Transform.ToWorld(LocalPos);

    /// <summary>None for an object without a body, which holds the chain as the world would.</summary>
    public Body? Body => Point.GetInAncestors<Body>();

    /// <summary>The point as a joint to <see cref="Body"/> names it.</summary>
    public Vector2 JointAnchor => Body.OrNone()?.Transform.ToLocal(Position) ?? Position;
}
