namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>Where a body's origin is and how it is turned: from the body's own space to the world.</summary>
internal readonly record struct RigidPose(Vector2 Position, Rotation Rotation)
{
    public static RigidPose Identity => new(Vector2.Zero, Rotation.Identity);

    public Vector2 Apply(Vector2 local) => Position + Rotation.Apply(local);

    public Vector2 Unapply(Vector2 world) => Rotation.Unapply(world - Position);
}
