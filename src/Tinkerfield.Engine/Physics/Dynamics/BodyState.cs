using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// An awake body during a step, as the constraints see it. Constraints write only to dynamic bodies, and the
/// graph colouring lets no two threads write the same one at once.
/// </summary>
internal struct BodyState
{
    /// <summary>Of the centre of mass.</summary>
    public Vector2 LinearVelocity;

    /// <summary>Radians a second.</summary>
    public float AngularVelocity;

    /// <summary>How far the centre of mass has moved, and how far the body has turned, since the step began.</summary>
    public Vector2 DeltaPosition;

    public Rotation DeltaRotation;

    /// <summary>For each axis; 0 on a locked axis and on any body that is not dynamic.</summary>
    public Vector2 InverseMass;

    /// <summary>0 when rotation is locked and on any body that is not dynamic.</summary>
    public float InverseInertia;

    public bool IsDynamic;

    /// <summary>Whether its <see cref="PushMotion"/> holds a push in this sub-step; else that is left unread.</summary>
    public bool HasPush;

    /// <summary>
    /// What the contacts' impulses add to the velocity, as they now stand: every contact's solve adds what it changes,
    /// so that a sub-step's warming up adds these rather than going over the contacts again.
    /// </summary>
    public Vector2 ContactVelocity;

    public float ContactSpin;

    /// <summary>
    /// How many times the sub-steps have written the body so far in a step whose phases flow on: each of its writes,
    /// in the order that the phases give them, waits until the count is that of the writes before it.
    /// </summary>
    public int Written;
}

/// <summary>
/// How fast a body is being moved, without being given the speed, in a sub-step in which a deep overlap is pushed
/// apart: spent on the positions and cleared as they are integrated.
/// </summary>
internal struct PushMotion
{
    public Vector2 Linear;

    /// <summary>Radians a second.</summary>
    public float Angular;
}
