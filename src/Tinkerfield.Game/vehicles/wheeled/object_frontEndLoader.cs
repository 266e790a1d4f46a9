/*
 * Adds an arm and a bucket to the two-wheeled vehicle, each moved by the motor of its own
 * HingeJoint. The second stick sets the motor speeds while it is held, and letting go sets them to
 * 0. The torques come from the joints on the first frame unless already set, can be changed by
 * slider, and reach the motors in KinematicsOff.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A vehicle whose second stick lifts an arm and tips a bucket.</summary>
public class object_frontEndLoader : object_twowheeledvehicle
{
    [DoNotSerialize] public object_frontEndLoaderChildren? arm;
    [DoNotSerialize] public object_frontEndLoaderChildren? bucket;
    [DoNotSerialize] public List<tumbleGameObject> wheels = [];
    public float armMovementSpeed;
    public float bucketMovementSpeed;
    public float armTorque;
    public float bucketTorque;
    [DoNotSerialize] public Sound? hydrualicAudioClip;

    private LoopingSound hydraulics;

    private HingeJoint? ArmJoint => arm.OrNone()?.Get<HingeJoint>();

    private HingeJoint? BucketJoint => bucket.OrNone()?.Get<HingeJoint>();

    public override void SecondaryMovement(Vector2 movement)
    {
        hydraulics.StartHydraulics(hydrualicAudioClip, this);
        // Facing enters the product so that the arm's direction depends on which way the loader
        // faces. With Facing 1, Y 0.5 and a speed of 40, the motor gets -20.
        ArmJoint.SetMotorSpeed(-Facing * movement.Y * armMovementSpeed);
        BucketJoint.SetMotorSpeed(movement.X * bucketMovementSpeed);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        hydraulics.Stop();
        ArmJoint.SetMotorSpeed(0);
        BucketJoint.SetMotorSpeed(0);
        base.SecondaryMovementEnd();
    }

    public override void KinematicsOff(bool start)
    {
        // Runs both motors at speed 0 with their torque, so they resist movement before the stick
        // is touched.
        ArmJoint.RunMotor(0, armTorque);
        BucketJoint.RunMotor(0, bucketTorque);
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        // A copied or loaded loader has its torques already.
        if (armTorque == 0)
            armTorque = ArmJoint.OrNone()?.Motor.MaxTorque ?? 0;
        if (bucketTorque == 0)
            bucketTorque = BucketJoint.OrNone()?.Motor.MaxTorque ?? 0;
        // Switches off collisions between the arm and each wheel; the bucket is not included.
        foreach (var wheel in wheels)
            SetIgnored(arm.OrNone()?.Get<Collider>(), wheel.OrNone()?.Get<Collider>(), true);

        // Bound after the torques are filled in, so those sliders open at the joints' values. A
        // torque slider only stores its value, which the motor gets at the next KinematicsOff.
        this.BindSlider("Arm Rotation Speed", armMovementSpeed, value => armMovementSpeed = value);
        this.BindSlider("Bucket Rotation Speed", bucketMovementSpeed, value => bucketMovementSpeed = value);
        this.BindSlider("Arm Rotation Torque", armTorque, value => armTorque = value);
        this.BindSlider("Bucket Rotation Torque", bucketTorque, value => bucketTorque = value);
        base.OnFirstFrame();
    }
}
