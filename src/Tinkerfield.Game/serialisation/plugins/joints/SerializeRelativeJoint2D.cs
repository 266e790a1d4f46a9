/*
 * Holds the complete state that is saved of a relative joint. The record derives straight from
 * ComponentRecord, not from AnchoredJointRecord as a joint with anchors would, so it lists the
 * enabled state, collision flag and connected body itself, and neither method calls a base
 * version.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a relative joint.</summary>
[ComponentSerializerFor(typeof(RelativeJoint))]
public sealed class SerializeRelativeJoint2D()
    : LateRecordSerializer<RelativeJoint, SerializeRelativeJoint2D.StoredInformation>("2d relative joint")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<RelativeJoint>
    {
        public bool enabled;
        public bool enableCollision;
        /// <summary>
        /// May be null; Configure then assigns null to the joint too.
        /// </summary>
        public Body? connectedBody;
        public float angularOffset;
        public float correctionScale;
        public float maxForce;
        public float maxTorque;
        public bool autoConfigureOffset;
        public Vector2 linearOffset;

        public override void Capture(RelativeJoint joint)
        {
            (connectedBody, enableCollision, enabled) = (joint.ConnectedBody, joint.EnableCollision, joint.Enabled);
            (angularOffset, autoConfigureOffset) = (joint.AngularOffset, joint.AutoConfigureOffset);
            (correctionScale, linearOffset) = (joint.CorrectionScale, joint.LinearOffset);
            (maxForce, maxTorque) = (joint.MaxForce, joint.MaxTorque);
        }

        /// <summary>
        /// Tuple assignments run left to right, so AutoConfigureOffset is set after AngularOffset
        /// but before LinearOffset. Keep that in mind when regrouping these lines.
        /// </summary>
        public override void Configure(RelativeJoint joint)
        {
            (joint.ConnectedBody, joint.EnableCollision, joint.Enabled) = (connectedBody, enableCollision, enabled);
            (joint.AngularOffset, joint.AutoConfigureOffset) = (angularOffset, autoConfigureOffset);
            (joint.CorrectionScale, joint.LinearOffset) = (correctionScale, linearOffset);
            (joint.MaxForce, joint.MaxTorque) = (maxForce, maxTorque);
        }
    }
}
