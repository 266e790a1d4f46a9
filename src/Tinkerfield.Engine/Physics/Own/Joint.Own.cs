using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's joints, as the engine's joints see them.
public abstract partial class Joint
{
    /// <summary>The connected body's origin and angle in the owner's frame.</summary>
    private protected (Vector2 Position, float Angle) RelativePose => (A.LocalPoint(B.Position), B.Angle - A.Angle);

    /// <summary>Degrees a second: the connected body's spin minus the owner's.</summary>
    private protected float RelativeSpin => IsLinked ? (B.AngularVelocity - A.AngularVelocity).ToDegrees() : 0;

    /// <summary>A world point in the frame of the owner's body, and of the connected one.</summary>
    private protected Vector2 OnA(Vector2 world) => A.LocalPoint(world);

    private protected Vector2 OnB(Vector2 world) => B.LocalPoint(world);

    /// <summary>A point in the frame of the owner's body, and of the connected one, in the world.</summary>
    private protected Vector2 FromA(Vector2 local) => A.WorldPoint(local);

    private protected Vector2 FromB(Vector2 local) => B.WorldPoint(local);

    /// <summary>A world direction in the frame of the owner's body.</summary>
    private protected Vector2 AlongA(Vector2 world) => A.Pose.Rotation.Unapply(world);

    /// <summary>Adds the impulses of one of the solver's steps to the reactions.</summary>
    internal void GatherReaction(float perSecond, bool isFirst)
    {
        if (isFirst)
            (ReactionForce, ReactionTorque) = (Vector2.Zero, 0);

        foreach (var link in links)
        {
            if (!link.Enabled)
                continue;

            ReactionForce += link.ReactionForce(perSecond);
            ReactionTorque += link.ReactionTorque(perSecond);
        }
    }

    private partial void WakeEnds()
    {
        foreach (var end in (ReadOnlySpan<SolverBody>)[A, B])
        {
            if (end.Kind != RigidKind.Static)
                end.IsAwake = true;
        }
    }
}
