/*
 * Holds the settings that joints with anchors share, and the slots that order them in the stored
 * form. A derived record that overrides Capture or Configure must call the base, or these eight
 * fields are lost.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// What the records of all joints with anchors begin with. Only the distance joint puts fields in between.
/// </summary>
public abstract class AnchoredJointRecord<T> : ComponentRecord<T> where T : AnchoredJoint
{
    /// <summary>
    /// AfterBreaking and BeforeAnchors are free slots for a derived record: a field at 3 is stored
    /// after the switches (2) and before the anchors (4).
    /// </summary>
    protected const int Breaking = 0, AfterBreaking = 1, Switches = 2, BeforeAnchors = 3, Anchors = 4;

    [SerializationPriority(Breaking)] public float breakForce;
    [SerializationPriority(Breaking)] public float breakTorque;
    [SerializationPriority(Switches)] public bool enableCollision;
    [SerializationPriority(Switches)] public bool enabled;
    [SerializationPriority(Anchors)] public bool autoConfigureConnectedAnchor;
    [SerializationPriority(Anchors)] public Vector2 anchor;
    [SerializationPriority(Anchors)] public Vector2 connectedAnchor;
    /// <summary>
    /// Null for a joint that is connected to no body.
    /// </summary>
    [SerializationPriority(Anchors)] public Body? connectedBody;

    public override void Capture(T joint)
    {
        (breakForce, breakTorque) = (joint.BreakForce, joint.BreakTorque);
        (enableCollision, enabled) = (joint.EnableCollision, joint.Enabled);
        autoConfigureConnectedAnchor = joint.AutoConfigureConnectedAnchor;
        (anchor, connectedAnchor, connectedBody) = (joint.Anchor, joint.ConnectedAnchor, joint.ConnectedBody);
    }

    public override void Configure(T joint)
    {
        // An unbreakable joint keeps the limits that its template or its object gave it.
        if (!float.IsPositiveInfinity(breakForce))
            joint.BreakForce = breakForce;
        // Judged apart from the force: with a stored force of 50 and an infinite torque, only the
        // force is replaced.
        if (!float.IsPositiveInfinity(breakTorque))
            joint.BreakTorque = breakTorque;
        (joint.EnableCollision, joint.Enabled) = (enableCollision, enabled);
        // Set before ConnectedAnchor, so the stored anchor is written after the switch.
        joint.AutoConfigureConnectedAnchor = autoConfigureConnectedAnchor;
        (joint.Anchor, joint.ConnectedAnchor, joint.ConnectedBody) = (anchor, connectedAnchor, connectedBody);
    }
}
