/*
 * Carries a custom joint between build mode and play and lets triggers run its motor.
 * KinematicsOff copies the settings into the AutoHinge, hides the build visuals and adds the
 * chosen connection object; KinematicsOn reverses the visible part. In play, trigger actions reach
 * the motor through DriveOrHold or FollowStick, which both end in AutoHinge.ToggleMotor.
 * useJointMotor is shared with a check box, which SetMotorSetting keeps in step.
 */
namespace Tinkerfield.Game.Build;

using JointType = AutoHinge.JointType;

// The switch to play and back, and what a wired controller does to the joint.
public partial class object_customJoint
{
    private const float InfiniteStrength = 10_000_000;
    private const float ShortestWaitAtLimit = 0.1f;

    private bool jointMotorToggleOn;
    private float waitAtJointLimitSecondsDelta;

    private float ParentAngle => Utilities.WrapAngle(parentObject.OrNone()?.Transform.Angle ?? 0);

    public override void KinematicsOff(bool start)
    {
        if (JointConnected)
        {
            // The AutoHinge reads these values while it builds its joint, so they are written
            // first.
            UpdateJointProperties();
            base.KinematicsOff(start);
            Require<SpriteVisual>().Enabled = Require<Collider>().Enabled = false;
            HideAllUIProperties();
            if (joint.OrNone() is { jointIsConnected: true } && !disableJoint)
                CreateJointConnectionObject();
        }
        else if (!disableJoint)
        {
            base.OnRemoved();
        }

        UpdateAngleMarkers();
        // A wait of 0 becomes 0.1 seconds; without a minimum, a joint still at its limit just
        // after reversing could be turned straight back.
        waitAtJointLimitSeconds = MathF.Max(waitAtJointLimitSeconds, ShortestWaitAtLimit);
        // Each run starts with the toggle off, so the first ToggleJointMotor trigger drives the
        // motor.
        jointMotorToggleOn = false;
    }

    public override void KinematicsOn()
    {
        Require<SpriteVisual>().Enabled = Require<Collider>().Enabled = true;
        base.KinematicsOn();
        Transform.Depth = JointDepth;
        jointConnectionObject.OrNone()?.Owner.Destroy();
        if (!hasRows)
            return;

        // The check box wins over the field, which StopTriggerAction can set without it. If there
        // is no box, the field keeps its value.
        useJointMotor = this.FindCheckBox(MotorRow)?.isChecked ?? useJointMotor;
        ShowGroupOfKind();
    }

    /// <summary>Writes the settings into the joint point, which builds the physics joint from them.</summary>
    public void UpdateJointProperties()
    {
        if (joint.OrNone() is not { } point)
            return;

        (point.disabledJoint, point.jointType) = (disableJoint, customJointType);
        (point.useMotor, point.motorSpeed, point.motorTorque) = (useJointMotor, motorSpeed, motorTorque);
        point.maxTorque = infiniteJointStrength ? InfiniteStrength : jointTorque;
        point.useLimits = useJointLimits;
        point.draggableToPosition = customJointType == JointType.HingeJoint && HingeGroup.isDraggableIntoPosition;
        switch (customJointType)
        {
            case JointType.WheelJoint:
                (point.dampingRatio, point.frequency) =
                    (WheelGroup.wheelJointDampingRatio, WheelGroup.wheelJointFrequency);
                point.suspensionAngle = WheelGroup.GetSuspensionRotationWorldZ();
                break;
            case JointType.SpringJoint:
                (point.dampingRatio, point.frequency) =
                    (SpringGroup.springJointDampingRatio, SpringGroup.springJointFrequency);
                break;
            case JointType.HingeJoint:
                SetUpHinge(point);
                break;
            case JointType.SliderJoint:
                point.suspensionAngle = SliderGroup.GetSuspensionRotationWorldZ();
                (point.lowerLimit, point.upperLimit) = (-upperLimit, lowerLimit);
                break;
        }
    }

    public void CreateJointConnectionObject()
    {
        if (selectedJointObjectType != NoneOption && parentObject.Exists())
        {
            // Made as a child of the parent object, so it moves with it in play. If the lookup
            // gives null, the field becomes null.
            jointConnectionObject = PrefabSelector.GetTumbleObjectFromName(jointObjectTypes, selectedJointObjectType)
                ?.Instantiate(Transform.Position, ParentAngle, parentObject.Owner).Require<tumbleGameObject>();
        }
    }

    public void TurnOnMotor()
    {
        if (!useJointMotor)
            SetMotorSetting(true);
    }

    public void StartTriggerAction()
    {
        switch (triggerType)
        {
            case TriggerType.RemoveJoint:
                joint.OrNone()?.RemoveHinge();
                break;
            case TriggerType.MotorUpDownControl:
                FollowStick();
                break;
            case TriggerType.ToggleJointMotor:
                // The flag flips before it is passed on, so successive triggers alternate between
                // driving and holding.
                DriveOrHold(jointMotorToggleOn = !jointMotorToggleOn);
                break;
            default:
                // Any trigger type without a case of its own drives the motor, including one added
                // later; only TurnOffJointMotor holds.
                DriveOrHold(triggerType != TriggerType.TurnOffJointMotor);
                break;
        }
    }

    public void StopTriggerAction()
    {
        // The other trigger types leave the motor as it is when the trigger ends.
        if (triggerType == TriggerType.MotorOnWhenTriggerActive)
        {
            DriveOrHold(false);
        }
        else if (triggerType == TriggerType.MotorUpDownControl)
        {
            SetMotorSetting(false);
            // Runs after the check box is cleared, so a static joint keeps its motor on at speed 0
            // and holds its place while the box stays unticked.
            useJointMotor = HingeGroup.isStatic || SliderGroup.isStatic;
            joint.OrNone()?.ToggleMotor(useJointMotor, 0, motorTorque);
        }
    }

    public void StartSecondaryTriggerAction()
    {
    }

    private void SetUpHinge(AutoHinge point)
    {
        if (HingeGroup.isStatic)
            (point.useMotor, point.motorSpeed) = (true, 0);

        // The joint point counts them from the pose in which the two objects were built.
        (point.lowerLimit, point.upperLimit) = (-lowerLimit, upperLimit);
    }

    private void DriveOrHold(bool drives)
    {
        var isOn = drives || (customJointType == JointType.HingeJoint && HingeGroup.isStatic);
        // With speed 50 and torque 100, driving sends on, -50, 100; holding a static hinge sends
        // on, 0, 100; holding anything else sends off, 0, 0.
        joint.OrNone()?.ToggleMotor(isOn, drives ? -motorSpeed : 0, isOn ? motorTorque : 0);
    }

    private void FollowStick()
    {
        SetMotorSetting(true);
        var stick = PerformAction.instance.SecondaryMovement;
        var push = Wire.singleAxisAxis == ObjectTrigger.SingleAxisAxis.Vertical ? stick.Y : stick.X;
        if (push == 0)
            return;

        // The push scales the speed and gives its sign: a speed of 50 with a push of -0.5 gives
        // -25.
        movementModifier = motorSpeed * push;
        joint.OrNone()?.ToggleMotor(true, movementModifier, motorTorque);
    }

    private void SetMotorSetting(bool on)
    {
        useJointMotor = on;
        this.FindCheckBox(MotorRow)?.IsChecked = on;
    }

    private void ReverseAtLimit()
    {
        if (!reverseAtJointLimit || joint.IsNone() || !joint.IsAtJointLimit)
            return;

        // Time adds up only in calls made at the limit. With a wait of 0.5 and frames of 0.25
        // seconds, two calls count and the third reverses the motor.
        if (waitAtJointLimitSecondsDelta < waitAtJointLimitSeconds)
        {
            waitAtJointLimitSecondsDelta += Clock.Delta;
            return;
        }

        waitAtJointLimitSecondsDelta = 0;
        joint.ReverseMotorSpeed();
    }
}
