/*
 * Saves the damping, frequency and rest distance of a spring joint on top of the
 * AnchoredJointRecord settings. Capture reads them from a live joint, and Configure writes the
 * same four values to the joint it is given.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a spring joint.</summary>
[ComponentSerializerFor(typeof(SpringJoint))]
public sealed class SerializeSpringJoint2D()
    : LateRecordSerializer<SpringJoint, SerializeSpringJoint2D.StoredInformation>("2d spring joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<SpringJoint>
    {
        public float dampingRatio;
        public float distance;
        public float frequency;
        public bool autoConfigureDistance;

        public override void Capture(SpringJoint joint)
        {
            base.Capture(joint);
            dampingRatio = joint.DampingRatio;
            distance = joint.Distance;
            frequency = joint.Frequency;
            autoConfigureDistance = joint.AutoConfigureDistance;
        }

        public override void Configure(SpringJoint joint)
        {
            // The inherited settings go on first, so the spring's own values are the last ones
            // written to the joint.
            base.Configure(joint);
            joint.DampingRatio = dampingRatio;
            joint.Distance = distance;
            joint.Frequency = frequency;
            joint.AutoConfigureDistance = autoConfigureDistance;
        }
    }
}
