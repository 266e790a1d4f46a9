namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A joint between two bodies, solved as a soft constraint in each sub-step. Anchors are in each body's own space,
/// relative to its origin. For a joint to the world, body B or A is <see cref="RigidWorld.Ground"/>.
/// </summary>
internal abstract class JointConstraint
{
    private protected JointConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB) =>
        (BodyA, BodyB, LocalAnchorA, LocalAnchorB) = (a, b, localAnchorA, localAnchorB);

    public RigidBody BodyA { get; }

    public RigidBody BodyB { get; }

    public Vector2 LocalAnchorA { get; set; }

    public Vector2 LocalAnchorB { get; set; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollideConnected { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>The engine's object for the joint.</summary>
    public object? Tag { get; set; }

    /// <summary>The world that holds the joint, or none.</summary>
    public RigidWorld? World { get; internal set; }

    /// <summary>Indices of the two bodies in <see cref="StepContext.States"/>, set by the world before each step.</summary>
    internal int IndexA;

    internal int IndexB;

    /// <summary>
    /// The linear impulse on B, and the angular one, summed over every sub-step of the last step. Divided by the
    /// step's length they give the mean force and torque that held B.
    /// </summary>
    public Vector2 LinearImpulse { get; private protected set; }

    public float AngularImpulse { get; private protected set; }

    public Vector2 ReactionForce(float inverseDt) => LinearImpulse * inverseDt;

    public float ReactionTorque(float inverseDt) => AngularImpulse * inverseDt;

    /// <summary>
    /// Reads the bodies' poses at the start of the step, works out what the sub-steps need, and keeps or drops the
    /// impulses of the last step for warm starting.
    /// </summary>
    internal abstract void Prepare(StepContext context);

    /// <summary>Applies the kept impulses at the start of a sub-step.</summary>
    internal abstract void WarmStart(StepContext context);

    /// <summary>One pass over the constraint; with the bias it also undoes drift, without it only velocities.</summary>
    internal abstract void Solve(StepContext context, bool useBias);

    /// <summary>Ends the step: settles <see cref="LinearImpulse"/> and <see cref="AngularImpulse"/>.</summary>
    internal abstract void Finish(StepContext context);
}
