namespace Tinkerfield.Engine.Physics;

// The library's joints, as the engine's joints see them.
public abstract partial class Joint
{
    /// <summary>The connected body's origin and angle in the owner's frame.</summary>
    private protected (Vector2 Position, float Angle) RelativePose =>
        (A.GetLocalPoint(B.Position).ToEngine(), B.Rotation - A.Rotation);

    /// <summary>Degrees a second: the connected body's spin minus the owner's.</summary>
    private protected float RelativeSpin => IsLinked ? (B.AngularVelocity - A.AngularVelocity).ToDegrees() : 0;

    /// <summary>A world point in the frame of the owner's body, and of the connected one.</summary>
    private protected Vector2 OnA(Vector2 world) => A.GetLocalPoint(world.ToSolver()).ToEngine();

    private protected Vector2 OnB(Vector2 world) => B.GetLocalPoint(world.ToSolver()).ToEngine();

    /// <summary>A point in the frame of the owner's body, and of the connected one, in the world.</summary>
    private protected Vector2 FromA(Vector2 local) => A.GetWorldPoint(local.ToSolver()).ToEngine();

    private protected Vector2 FromB(Vector2 local) => B.GetWorldPoint(local.ToSolver()).ToEngine();

    /// <summary>Adds a sub-step's impulses to the reactions.</summary>
    internal void GatherReaction(float perSecond, bool isFirst)
    {
        if (isFirst)
            (ReactionForce, ReactionTorque) = (Vector2.Zero, 0);

        foreach (var link in links)
        {
            if (!link.Enabled)
                continue;

            ReactionForce += link.GetReactionForce(perSecond).ToEngine();
            ReactionTorque += link.GetReactionTorque(perSecond);
        }
    }

    private partial void WakeEnds() => A.Awake = B.Awake = true;
}
