/*
 * Takes a wheel joint's motor, motor flag and suspension into a record and puts them back, with
 * AnchoredJointRecord covering the rest.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a wheel joint.</summary>
[ComponentSerializerFor(typeof(WheelJoint))]
public sealed class SerializeWheelJoint2D()
    : LateRecordSerializer<WheelJoint, SerializeWheelJoint2D.StoredInformation>("2d wheel joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<WheelJoint>
    {
        public JointMotor motor;
        public JointSuspension suspension;
        /// <summary>
        /// The motor is captured whatever this says, so its settings outlast a save made while it
        /// was off.
        /// </summary>
        public bool useMotor;

        public override void Capture(WheelJoint joint)
        {
            base.Capture(joint);
            motor = joint.Motor;
            suspension = joint.Suspension;
            useMotor = joint.UseMotor;
        }

        public override void Configure(WheelJoint joint)
        {
            base.Configure(joint);
            joint.Motor = motor;
            joint.Suspension = suspension;
            joint.UseMotor = useMotor;
        }
    }
}
