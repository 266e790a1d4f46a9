/*
 * Lets a wheel turn on its own motor without a controller. The panel's check box and slider write
 * AutoRotateOn and AutoRotateSpeed, and each physics step outside build mode hands the speed to
 * the joint found through the axle. Rotation and the trigger wire exclude each other:
 * ToggleAutoRotate turns the wire off when rotation starts and on again when it ends.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A loose wheel, which spins by itself or is driven by the motor controller that it is wired to.</summary>
public class object_wheel : tumbleGameObject
{
    private const string AutoRotateRow = "Auto Rotate", SpeedRow = "Auto Rotate Speed";
    private const float AutoRotateTorque = 50;

    /// <summary>How far a hidden wire marker is put back, so that it takes no taps.</summary>
    private const float HiddenMarkerDepth = 5;

    public bool AutoRotateOn;

    /// <summary>Degrees a second.</summary>
    public float AutoRotateSpeed;

    private AutoHinge? axle;

    /// <summary>
    /// Null unless the wire has an end object, so callers can use that object without a further
    /// check.
    /// </summary>
    private ObjectTrigger? Wire() => Get<ObjectTrigger>() is { } wire && wire.triggerEndObj.Exists() ? wire : null;

    public void ToggleAutoRotate()
    {
        // Without a row the stored value stands, and the joint and the wire are still brought in
        // line with it.
        AutoRotateOn = this.FindCheckBox(AutoRotateRow)?.IsChecked ?? AutoRotateOn;
        if (AutoRotateOn)
        {
            Get<WheelJoint>().RunMotor(0, 0);
            Wire()?.TurnOffTrigger(false);
        }
        else
        {
            Get<WheelJoint>()?.UseMotor = false;
            Wire()?.TurnOnTrigger();
        }
    }

    public void UpdateRotateSpeed() => AutoRotateSpeed = this.FindSlider(SpeedRow)?.SliderValue ?? AutoRotateSpeed;

    public override void OnSelection()
    {
        base.OnSelection();
        if (!GameVariables.buildMode || !AutoRotateOn || Wire() is not { } wire)
            return;

        wire.TurnOffTrigger(false);
        wire.triggerEndObj!.Transform.Depth += HiddenMarkerDepth;
    }

    protected override void OnFirstFrame()
    {
        axle = GetInTree<AutoHinge>();
        this.BindCheckBox(AutoRotateRow, AutoRotateOn, _ => ToggleAutoRotate());
        this.BindSlider(SpeedRow, AutoRotateSpeed, _ => UpdateRotateSpeed());
        base.OnFirstFrame();
        if (isSelected)
            Get<ObjectTrigger>()?.delayedTurnOnTrigger = true;
    }

    protected override void OnPhysicsStep()
    {
        // The joint is read from the axle in each step, so nothing turns while none is assigned. A
        // mirrored wheel gets a torque of -50 instead of 50.
        if (!GameVariables.buildMode && AutoRotateOn && axle.OrNone()?.WheelJointAssigned is { } joint)
            Utilities.UseCustomMotor(joint, AutoRotateSpeed, isXFlippedObject ? -AutoRotateTorque : AutoRotateTorque);
    }
}
