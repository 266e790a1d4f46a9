/*
 * Carries a fixed joint's damping ratio and frequency, on top of what AnchoredJointRecord keeps,
 * from the joint to a record in Capture and back in Configure.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a fixed joint.</summary>
[ComponentSerializerFor(typeof(FixedJoint))]
public sealed class SerializeFixedJoint2D()
    : LateRecordSerializer<FixedJoint, SerializeFixedJoint2D.StoredInformation>("2d fixed joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<FixedJoint>
    {
        public float dampingRatio;
        public float frequency;

        public override void Capture(FixedJoint joint)
        {
            // Without this call the record would lack whatever AnchoredJointRecord takes from the
            // joint.
            base.Capture(joint);
            dampingRatio = joint.DampingRatio;
            frequency = joint.Frequency;
        }

        public override void Configure(FixedJoint joint)
        {
            base.Configure(joint);
            joint.DampingRatio = dampingRatio;
            joint.Frequency = frequency;
        }
    }
}
