namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>What every constraint needs to know about the step being taken.</summary>
internal sealed class StepContext
{
    /// <summary>The whole step, in seconds, and its inverse.</summary>
    public float Dt;

    public float InverseDt;

    /// <summary>One sub-step, in seconds, and its inverse.</summary>
    public float H;

    public float InverseH;

    public int SubSteps;

    /// <summary>Softness of joints, and of contacts between moving bodies and against static ones.</summary>
    public Softness JointSoftness;

    public Softness ContactSoftness;

    public Softness StaticSoftness;

    /// <summary>The most speed at which overlaps are pushed apart, units a second.</summary>
    public float MaxPushOut;

    /// <inheritdoc cref="RigidWorld.RoundsFollowCentres"/>
    public bool RoundsFollowCentres;

    /// <summary>
    /// The moves without speed of the awake bodies, by their places, in a step in which a contact overlaps deeply;
    /// null in any other.
    /// </summary>
    public PushMotion[]? Pushes;

    /// <summary>Whether constraints start each step from the impulses of the last one.</summary>
    public bool WarmStarting = true;

    /// <summary>
    /// The awake bodies. A constraint finds its bodies here by index; -1 stands for a body that does not move
    /// during the step (static), whose state is <see cref="StillState"/>.
    /// </summary>
    public BodyState[] States = [];

    public static readonly BodyState StillState = new() { DeltaRotation = Collision.Rotation.Identity };
}
