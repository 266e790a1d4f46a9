/*
 * Copies a wheel collider into a record and back: its switch, shape, suspension and friction, and
 * also the torques and steering angle it had at the moment of the save. Capture and Configure
 * handle the same twelve values, and the serializer class only names the types and the kind for
 * its base.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a wheel collider.</summary>
[ComponentSerializerFor(typeof(WheelCollider3D))]
public sealed class SerializeWheelCollider()
    : LateRecordSerializer<WheelCollider3D, SerializeWheelCollider.StoredInformation>("WheelCollider")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<WheelCollider3D>
    {
        /// <summary>
        /// Copied by this record itself, which extends ComponentRecord directly and not
        /// SwitchableRecord as the audio filters' records do.
        /// </summary>
        public bool Enabled;
        public float brakeTorque;
        public Vector3 center;
        public float forceAppPointDistance;
        public WheelFriction forwardFriction;
        public float mass;
        public float motorTorque;
        public float radius;
        public WheelFriction sidewaysFriction;
        public float steerAngle;
        public float suspensionDistance;
        public SuspensionSpring suspensionSpring;

        public override void Capture(WheelCollider3D wheel)
        {
            (Enabled, brakeTorque, center) = (wheel.Enabled, wheel.BrakeTorque, wheel.Center);
            (forceAppPointDistance, forwardFriction) = (wheel.ForceAppPointDistance, wheel.ForwardFriction);
            (mass, motorTorque, radius) = (wheel.Mass, wheel.MotorTorque, wheel.Radius);
            (sidewaysFriction, steerAngle) = (wheel.SidewaysFriction, wheel.SteerAngle);
            (suspensionDistance, suspensionSpring) = (wheel.SuspensionDistance, wheel.SuspensionSpring);
        }

        /// <summary>
        /// A tuple assignment writes from left to right, so the wheel's switch is set before its
        /// other values. Any field added to Capture needs its counterpart here.
        /// </summary>
        public override void Configure(WheelCollider3D wheel)
        {
            (wheel.Enabled, wheel.BrakeTorque, wheel.Center) = (Enabled, brakeTorque, center);
            (wheel.ForceAppPointDistance, wheel.ForwardFriction) = (forceAppPointDistance, forwardFriction);
            (wheel.Mass, wheel.MotorTorque, wheel.Radius) = (mass, motorTorque, radius);
            (wheel.SidewaysFriction, wheel.SteerAngle) = (sidewaysFriction, steerAngle);
            (wheel.SuspensionDistance, wheel.SuspensionSpring) = (suspensionDistance, suspensionSpring);
        }
    }
}
