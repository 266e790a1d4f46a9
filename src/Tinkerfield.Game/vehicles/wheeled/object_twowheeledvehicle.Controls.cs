namespace Tinkerfield.Game.Vehicles;

// The sticks, the buttons and the boost.
public partial class object_twowheeledvehicle
{
    /// <summary>The flame's animation parameter.</summary>
    public const string Firing = "Firing";

    private float boostCooldownDelta;
    private float boostDurationDelta;
    private bool boostOn;
    private bool canBoost = true;

    public virtual void StartTouchAction() => EventManager.TriggerEvent(triggerID + "B");

    public override void JoyStickMovement(Vector2 movement)
    {
        wheelMotor.OrNone()?.ApplyTorque(movement.X);
        engineSound.OrNone()?.Enabled = true;
        PressGas(movement.X, torque);
        base.JoyStickMovement(movement);
    }

    public override void JoyStickMovementEnd()
    {
        wheelMotor.OrNone()?.EndTorque();
        ReleaseGas();
        base.JoyStickMovementEnd();
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        GetBase().Get<Body>()?.AddTorque(movement.Y * rotationTorque * Facing);
        base.SecondaryMovement(movement);
    }

    public override void HandleActionButtonPressed(ActionButtonConnector.ButtonColor buttonColor)
    {
        base.HandleActionButtonPressed(buttonColor);
        if (buttonColor == ActionButtonConnector.ButtonColor.Red)
            ApplyBrakes(true);
        else if (buttonColor == ActionButtonConnector.ButtonColor.Green)
            PressGreen();
    }

    public override void HandleActionButtonUp(ActionButtonConnector.ButtonColor buttonColor)
    {
        if (buttonColor == ActionButtonConnector.ButtonColor.Red)
            ApplyBrakes(false);
        base.HandleActionButtonUp(buttonColor);
    }

    public virtual void ApplyBrakes(bool applyBrake) => wheelMotor.OrNone()?.Brake(applyBrake);

    /// <summary>Called as build mode starts, before the bodies' drags are stored as their own.</summary>
    public void TurnOffBrakes() => ApplyBrakes(false);

    public void ApplyBoost()
    {
        if (boostOn || !canBoost)
            return;
        (boostOn, canBoost) = (true, false);
        SoundManager.instance.PlaySpatialisedSFX(SoundManager.instance.nitrousBoost, GetBase().Transform);
    }

    protected virtual void PressGreen()
    {
        if (boostAnim.Exists())
            ApplyBoost();
    }

    private void Boost()
    {
        var chassis = GetBase().Transform;
        var point = chassis.Position + new Vector2(boostPos.X * Facing, boostPos.Y);
        GetBase().Get<Body>()?.AddImpulse(chassis.Right * Facing * boostForce, point);
        AddEngineRPM(1, BoostRevDivider);

        boostDurationDelta += Clock.Step;
        if (boostDurationDelta > boostDuration)
            (boostOn, boostDurationDelta) = (false, 0);
        boostAnim.OrNone()?.SetBool(Firing, boostOn);
    }

    private void CoolDown()
    {
        boostCooldownDelta += Clock.Step;
        if (boostCooldownDelta > boostCooldown)
            (canBoost, boostCooldownDelta) = (true, 0);
    }
}
