namespace Tinkerfield.Game.Weapons;

/// <summary>Drives the hinge that a weapon is mounted on, toward a target or by the player's stick.</summary>
[Authored]
public class component_rotateJointToTarget : component_base
{
    /// <summary>How far the target may lie from the line of fire, in units.</summary>
    public float accuracy = 0.3f;

    private AutoHinge? mountingJoint;
    private tumbleGameObject? target;
    private SceneObject? localFiringDirection;
    private bool isXFlippedObject;
    private bool manualRotationOn;

    /// <summary>Degrees a second.</summary>
    [DoNotSerialize]
    public float RotationSpeed { get; set; } = 100;

    [DoNotSerialize]
    public bool RotateOn { get; set; }

    public tumbleGameObject? SetTarget
    {
        set => target = value;
    }

    /// <summary>The signed distance of the target from the line of fire, when last measured.</summary>
    public float CrossZ { get; private set; }

    public bool AimingAtTarget { get; private set; }

    /// <summary>The aimer of a scene object, added with this accuracy if it has none.</summary>
    public static component_rotateJointToTarget On(SceneObject owner, float accuracy) =>
        owner.Get<component_rotateJointToTarget>()
        ?? owner.Add<component_rotateJointToTarget>(aimer => aimer.Initialise(accuracy));

    public void Initialise(float accuracy) => this.accuracy = accuracy;

    public void SetRotationProperties(
        AutoHinge? mountingJoint, SceneObject? localFiringDirection, bool isXFlippedObject, bool setRotateOn)
    {
        (this.mountingJoint, this.localFiringDirection) = (mountingJoint, localFiringDirection);
        this.isXFlippedObject = isXFlippedObject;
        RotateOn |= setRotateOn;
    }

    public void ManualRotation(float rotX) => manualRotationOn |= Turn(rotX);

    public void StopManualRotation()
    {
        Turn(0);
        manualRotationOn = false;
    }

    public override void KinematicsOn()
    {
        RotateOn = manualRotationOn = false;
        base.KinematicsOn();
    }

    protected override void OnFirstFrame()
    {
        target = null;
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode || !RotateOn || mountingJoint.IsNone() || manualRotationOn)
            return;

        if (target.IsNone() || localFiringDirection.IsNone())
        {
            AimingAtTarget = false;
            Turn(0);
            return;
        }

        CrossZ = (target.Transform.Position - Transform.Position).Cross(localFiringDirection.Transform.Right);
        var sense = Aim.Sense(CrossZ, accuracy);
        if (Turn(sense))
            AimingAtTarget = sense == 0;
    }

    /// <summary>Sets the motor to a share of its speed; false when there is no hinge to turn.</summary>
    private bool Turn(float share)
    {
        if (mountingJoint.OrNone()?.joint.OrNone() is not HingeJoint hinge)
            return false;

        hinge.SetMotorSpeed(RotationSpeed * (isXFlippedObject ? -share : share));
        return true;
    }
}
