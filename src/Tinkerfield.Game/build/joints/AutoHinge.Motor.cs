/*
 * Controls the joint once SetupHinge has built it: switching or reversing its motor, reporting its
 * limits and letting a hinge be dragged to a new angle. In play, the physics step calls FollowDrag
 * for draggable points, and parentIsBeingDragged remembers the drag between steps so that its end
 * can be noticed.
 */
namespace Tinkerfield.Game.Build;

// Driving the built joint, and dragging a hinge to a new angle.
public partial class AutoHinge
{
    private const float LimitSensitivity = 3;
    private const float VelocitySensitivity = 0.2f;

    public WheelJoint? WheelJointAssigned => joint.OrNone() as WheelJoint;

    public bool IsAtJointLimit => joint.OrNone() switch
    {
        SliderJoint slider => slider.LimitState is LimitState.Lower or LimitState.Upper,
        HingeJoint hinge => Utilities.IsAtJointLimit(hinge, LimitSensitivity, VelocitySensitivity),
        _ => false,
    };

    public void ToggleMotor(bool isOn, float speed, float torque)
    {
        if (joint.OrNone() is MotorisedJoint driven)
            SetMotor(driven, isOn, new JointMotor(speed, torque));
    }

    /// <summary>Reverses a hinge's or a slider's motor, running or not.</summary>
    public void ReverseMotorSpeed()
    {
        if (joint.OrNone() is MotorisedJoint driven and not WheelJoint)
            SetMotor(driven, driven.UseMotor, driven.Motor with { Speed = -driven.Motor.Speed });
    }

    private void SetMotor(MotorisedJoint driven, bool isOn, JointMotor motor)
    {
        driven.Motor = jointMotor = motor;
        driven.UseMotor = isOn;
    }

    /// <summary>
    /// A running motor with speed 0 resists turning up to its torque, which the copied motor keeps.
    /// </summary>
    private void HoldAngle()
    {
        if (joint.OrNone() is HingeJoint hinge)
            SetMotor(hinge, true, hinge.Motor with { Speed = 0 });
    }

    private void FollowDrag()
    {
        if (parent.OrNone() is { isBeingDragged: true } && joint.OrNone() is HingeJoint hinge)
        {
            parentIsBeingDragged = true;
            hinge.UseMotor = false;
            SetDrags(dragWhileDragging, dragWhileDragging);
        }
        else if (parentIsBeingDragged)
        {
            // Runs once, on the first step after the drag ends or the hinge disappears during it.
            // In the second case HoldAngle does nothing, but the stored drags are still restored.
            parentIsBeingDragged = false;
            HoldAngle();
            var placed = Require<tumbleGameObject>();
            SetDrags(placed.storedLinearDrag, placed.storedAngularDrag);
        }
    }

    private void SetDrags(float linear, float angular)
    {
        if (GetInAncestors<Body>() is { } body)
            (body.Drag, body.AngularDrag) = (linear, angular);
    }
}
