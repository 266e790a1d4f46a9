/*
 * Copies a distance joint's settings into a record and back onto a joint. Capture and Configure
 * mirror each other after the AnchoredJointRecord base has done its part, so a setting added to
 * one has to be added to the other.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a distance joint.</summary>
[ComponentSerializerFor(typeof(DistanceJoint))]
public sealed class SerializeDistanceJoint2D()
    : LateRecordSerializer<DistanceJoint, SerializeDistanceJoint2D.StoredInformation>("2d distance joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<DistanceJoint>
    {
        /// <summary>
        /// Ranked AfterBreaking while the two flags below are BeforeAnchors, so declaration order
        /// alone does not show how the three are ranked.
        /// </summary>
        [SerializationPriority(AfterBreaking)] public float distance;
        [SerializationPriority(BeforeAnchors)] public bool autoConfigureDistance;
        [SerializationPriority(BeforeAnchors)] public bool maxDistanceOnly;

        public override void Capture(DistanceJoint joint)
        {
            base.Capture(joint);
            distance = joint.Distance;
            autoConfigureDistance = joint.AutoConfigureDistance;
            maxDistanceOnly = joint.MaxDistanceOnly;
        }

        public override void Configure(DistanceJoint joint)
        {
            base.Configure(joint);
            joint.Distance = distance;
            joint.AutoConfigureDistance = autoConfigureDistance;
            joint.MaxDistanceOnly = maxDistanceOnly;
        }
    }
}
