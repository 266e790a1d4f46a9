/*
 * Keeps a friction joint's force and torque maxima beside what AnchoredJointRecord holds, read
 * from the joint in Capture and assigned unchanged in Configure.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a friction joint.</summary>
[ComponentSerializerFor(typeof(FrictionJoint))]
public sealed class SerializeFrictionJoint2D()
    : LateRecordSerializer<FrictionJoint, SerializeFrictionJoint2D.StoredInformation>("2d friction joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<FrictionJoint>
    {
        public float maxForce;
        public float maxTorque;

        public override void Capture(FrictionJoint joint)
        {
            base.Capture(joint);
            maxForce = joint.MaxForce;
            maxTorque = joint.MaxTorque;
        }

        public override void Configure(FrictionJoint joint)
        {
            // Leaving this out would restore the two maxima but drop whatever the base record
            // applies to the joint.
            base.Configure(joint);
            joint.MaxForce = maxForce;
            joint.MaxTorque = maxTorque;
        }
    }
}
