namespace Tinkerfield.Engine.Physics;

/// <summary>Ties its object's body to a connected body, or to the world when there is none.</summary>
public abstract partial class Joint : Switchable
{
    /// <summary>Hertz. A spring this stiff is as good as rigid, and a stiffer one would ring.</summary>
    private const float MaxFrequency = 30;

    [Authored]
    private Body? connectedBody;

    private protected Joint() { }

    /// <summary>While this body is inactive, or once it is destroyed, the joint holds nothing.</summary>
    public Body? ConnectedBody
    {
        get => connectedBody.OrNone();
        set => Edit(ref connectedBody, value, Changes.Attachment);
    }

    /// <summary>The body on this object, or else on its nearest ancestor that has one.</summary>
    public Body? Body => GetInAncestors<Body>();

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision { get; set => Edit(ref field, value, Changes.Shape); }

    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>The mean force on the connected body over the last step.</summary>
    public Vector2 ReactionForce { get; private set; }

    public float ReactionTorque { get; private set; }

    internal bool IsOverloaded => ReactionForce.Length() > BreakForce || Math.Abs(ReactionTorque) > BreakTorque;

    internal void Break()
    {
        if (!IsActivated)
            return;

        PhysicsHooks.Raise(Owner, HookSet.OnJointBroken, this, static (to, joint) =>
            ((Behaviour)to).OnJointBroken(joint));
        DestroyNow();
    }

    private protected static float SafeFrequency(float hertz) => hertz is > 0 and < MaxFrequency ? hertz : MaxFrequency;
}
