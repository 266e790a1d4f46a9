/*
 * Drives a bearing made of two objects of this class, told apart by isRotatorObject. The rotator
 * carries the WheelJoint and switches its motor off and on with its kinematics. The connector
 * holds torque and speed, offers them as sliders, and in each physics step applies them to the
 * joint of its rotatorObject.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A motorised bearing: the connector turns its rotator, which is a part of the same class.</summary>
public class object_RotationConnector : tumbleGameObject
{
    public bool isRotatorObject;
    public tumbleGameObject? rotatorObject;
    public float torque;

    /// <summary>Degrees a second.</summary>
    public float speed;

    public override void FlipComplexObject() => CreateFlippedPrefab<object_RotationConnector>();

    public override void RecreateComplexObject() => RecreateObject<object_RotationConnector>(true, Transform.Position3);

    public override void CopyAttributes(tumbleGameObject newObject)
    {
        // Copies only the two tunable values, and nothing if the new object is of another class.
        if (newObject.Get<object_RotationConnector>() is { } twin)
            (twin.torque, twin.speed) = (torque, speed);
    }

    public override void KinematicsOn()
    {
        if (isRotatorObject)
            Get<WheelJoint>()?.UseMotor = false;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        if (isRotatorObject)
            Get<WheelJoint>()?.UseMotor = true;
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        // The physics step reads the connector's own values, so sliders on the rotator would have
        // no effect.
        if (!isRotatorObject)
        {
            this.BindSlider("Rotation Torque", torque, value => torque = value);
            this.BindSlider("Rotation Speed", speed, value => speed = value);
        }

        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        // Mirroring turns the sign of the torque and leaves the speed alone: torque 50 becomes
        // -50. Without a rotator or its joint the step does nothing.
        if (!isRotatorObject && rotatorObject.OrNone()?.Get<WheelJoint>() is { } bearing)
            Utilities.UseCustomMotor(bearing, speed, isXFlippedObject ? -torque : torque, bearing.Get<Body>());
        base.OnPhysicsStep();
    }
}
