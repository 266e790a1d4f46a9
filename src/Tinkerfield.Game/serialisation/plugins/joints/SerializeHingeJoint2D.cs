/*
 * Moves a hinge joint's limits and motor, each with its own on/off flag, between the joint and a
 * record that extends AnchoredJointRecord.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a hinge joint.</summary>
[ComponentSerializerFor(typeof(HingeJoint))]
public sealed class SerializeHingeJoint2D()
    : LateRecordSerializer<HingeJoint, SerializeHingeJoint2D.StoredInformation>("2d hinge joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<HingeJoint>
    {
        public JointLimits limits;
        public JointMotor motor;
        /// <summary>
        /// Stored apart from the limits themselves, so limits that are switched off still make the
        /// round trip: with false here, Configure assigns both the limits and the false. The motor
        /// and its flag work alike.
        /// </summary>
        public bool useLimits;
        public bool useMotor;

        public override void Capture(HingeJoint joint)
        {
            base.Capture(joint);
            limits = joint.Limits;
            motor = joint.Motor;
            useLimits = joint.UseLimits;
            useMotor = joint.UseMotor;
        }

        public override void Configure(HingeJoint joint)
        {
            base.Configure(joint);
            joint.Limits = limits;
            joint.Motor = motor;
            joint.UseLimits = useLimits;
            joint.UseMotor = useMotor;
        }
    }
}
