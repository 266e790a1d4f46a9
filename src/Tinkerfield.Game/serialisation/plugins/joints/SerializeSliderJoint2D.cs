/*
 * Transfers a slider joint's angle, limits and motor to a record and back, after the
 * AnchoredJointRecord base has handled the shared joint settings. Each value travels with the flag
 * that governs it, so nothing is dropped because it is switched off.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a slider joint.</summary>
[ComponentSerializerFor(typeof(SliderJoint))]
public sealed class SerializeSliderJoint2D()
    : LateRecordSerializer<SliderJoint, SerializeSliderJoint2D.StoredInformation>("2d slider joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : AnchoredJointRecord<SliderJoint>
    {
        public float angle;
        /// <summary>
        /// Saved as well as the angle, so Configure hands the joint both the number and the choice
        /// of automatic or fixed angle.
        /// </summary>
        public bool autoConfigureAngle;
        public bool useLimits;
        public bool useMotor;
        public JointLimits limits;
        public JointMotor motor;

        public override void Capture(SliderJoint joint)
        {
            base.Capture(joint);
            angle = joint.Angle;
            autoConfigureAngle = joint.AutoConfigureAngle;
            useLimits = joint.UseLimits;
            useMotor = joint.UseMotor;
            limits = joint.Limits;
            motor = joint.Motor;
        }

        public override void Configure(SliderJoint joint)
        {
            base.Configure(joint);
            joint.Angle = angle;
            joint.AutoConfigureAngle = autoConfigureAngle;
            joint.UseLimits = useLimits;
            joint.UseMotor = useMotor;
            joint.Limits = limits;
            joint.Motor = motor;
        }
    }
}
