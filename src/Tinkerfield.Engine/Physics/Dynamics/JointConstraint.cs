namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A joint between two bodies, solved as a soft constraint in each sub-step. Anchors are in each body's own space,
/// relative to its origin. For a joint to the world, body B or A is <see cref="RigidWorld.Ground"/>.
/// <para>
/// A step goes: <see cref="Prepare"/> once; in each sub-step <see cref="WarmStart"/>, <see cref="Solve"/> with the
/// bias, the bodies' positions moved on, and <see cref="Solve"/> without it; then <see cref="Finish"/>. Joints
/// allocate nothing in a step, and write only to the states of dynamic bodies.
/// </para>
/// </summary>
internal abstract class JointConstraint
{
    /// <summary>The sub-step of the last step, by which the kept impulses, which scale with it, are rescaled.</summary>
    private float lastH;

    /// <summary>What the sub-steps of this step have given B so far.</summary>
    private Vector2 stepLinearImpulse;

    private float stepAngularImpulse;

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

    /// <summary>
    /// Indices of the two bodies in <see cref="StepContext.States"/>, set by the world before each step, with the
    /// states filled in, before <see cref="Prepare"/>.
    /// </summary>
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
    /// <remarks>Every joint counts its impulses on B as it goes, so that this is the same for all.</remarks>
    internal void Finish(StepContext context) =>
        (LinearImpulse, AngularImpulse) = (stepLinearImpulse, stepAngularImpulse);

    /// <summary>
    /// Starts the step's sums, and gives the share of the last step's impulses to keep: none without warm starting,
    /// otherwise rescaled to this step's sub-step.
    /// </summary>
    private protected float BeginStep(StepContext context)
    {
        (stepLinearImpulse, stepAngularImpulse) = (Vector2.Zero, 0);
        var share = context.WarmStarting && lastH > 0 ? context.H / lastH : 0;
        lastH = context.H;
        return share;
    }

    /// <summary>Counts an impulse on B towards the step's sums.</summary>
    private protected void Count(Vector2 linear, float angular)
    {
        stepLinearImpulse += linear;
        stepAngularImpulse += angular;
    }

    /// <summary>How rigid parts mix in their error: softly with the bias, not at all without.</summary>
    private protected static Softness Held(StepContext context, bool useBias) =>
        useBias ? context.JointSoftness : Softness.Rigid;

    private protected static BodyState Read(StepContext context, int index) =>
        index < 0 ? StepContext.StillState : context.States[index];

    /// <summary>Stores the velocities that a pass has changed, on dynamic bodies only.</summary>
    private protected static void Write(StepContext context, int index, in BodyState state)
    {
        if (!state.IsDynamic)
            return;

        ref var stored = ref context.States[index];
        stored.LinearVelocity = state.LinearVelocity;
        stored.AngularVelocity = state.AngularVelocity;
    }
}
