using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>An unpowered two-wheeler, which the player can only brake and tilt.</summary>
public class object_twoWheeledNoMotor : tumbleToyObject, iJSSecondary
{
    private const float BrakingDrag = 100;

    public float inAirRotationTorque;
    [DoNotSerialize] public WheelJoint? front;
    [DoNotSerialize] public WheelJoint? rear;

    private bool applyingBrake;

    public void ApplyBrakes(bool applyBrake)
    {
        if (applyBrake == applyingBrake)
            return;

        applyingBrake = applyBrake;
        SetWheelDrag(rear);
        SetWheelDrag(front);
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        base.HandleActionButtonPressed(buttonColor);
        if (buttonColor == ButtonColor.Red)
            ApplyBrakes(true);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            ApplyBrakes(false);
        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        this.Pitch(movement.Y * inAirRotationTorque);
        base.SecondaryMovement(movement);
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<tumbleGameObject>();

    protected override void OnFirstFrame()
    {
        this.BindSlider("In-air rotation torque", inAirRotationTorque, value => inAirRotationTorque = value);
        base.OnFirstFrame();
    }

    private void SetWheelDrag(WheelJoint? joint)
    {
        if (joint.OrNone()?.ConnectedBody.OrNone() is { } wheel)
            wheel.AngularDrag = applyingBrake ? BrakingDrag : wheel.Require<tumbleGameObject>().storedAngularDrag;
    }
}
