namespace Tinkerfield.Game.Vehicles;

/// <summary>A rocket that turns toward the stick and thrusts as hard as the stick is pushed.</summary>
public class object_rocketPack : tumbleToyObject
{
    /// <summary>Degrees between stick and nose within which the pack does not turn.</summary>
    private const float NullAngle = 8;

    public Template? thrustEffect;
    public Template? trailEffect;
    public Vector3 thrustEffectLocation;
    public float forceAppliedByThrust;
    public float forceAppliedRotationThrust;
    public float fuelInSeconds;
    public float dragWhileOn;

    private component_rocketBooster? booster;
    private Vector2 movement;

    public override void JoyStickMovement(Vector2 movement)
    {
        this.movement = movement;
        var offStick = movement.AngleTo(Transform.Up);
        if (Math.Abs(offStick) <= NullAngle)
            return;

        var turn = Steering.RightingTorque(offStick, forceAppliedRotationThrust, reversesNearLevel: false);
        Require<Body>().AddTorque(movement.Length() * turn);
    }

    public override void JoyStickMovementEnd()
    {
        movement = Vector2.Zero;
        booster.OrNone()?.BoosterOn = false;
    }

    protected override void OnFirstFrame()
    {
        // The booster's power follows the stick, so it is the pack that keeps the power at full stick.
        booster = Require<component_rocketBooster>();
        booster.ForceAppliedByThrust = forceAppliedByThrust;
        booster.Initialise(
            thrustEffect, trailEffect, Vector3.Zero, Owner, Transform.Up.WithZ(), forceAppliedByThrust, fuelInSeconds,
            directionalThruster: false, boosterRotationSpeed: 1, createGUI: true);
        this.BindSlider(ThrustSource.PowerRow, forceAppliedByThrust, value => forceAppliedByThrust = value);
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        var isThrusting = movement != Vector2.Zero;
        Require<Body>().Drag = isThrusting ? dragWhileOn : storedLinearDrag;
        if (!isThrusting || booster.IsNone())
            return;

        booster.BoostDirectionModifier = Transform.Up.WithZ();
        booster.ForceAppliedByThrust = forceAppliedByThrust * movement.Length();
        booster.BoosterOn = true;
    }
}
