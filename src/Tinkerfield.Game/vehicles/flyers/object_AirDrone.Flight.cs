/*
 * Flies the drone by taking its weight away rather than by holding it up with thrust. The first
 * stick movement starts the engine sound, sets isFlying and makes the bodies weightless; each
 * movement then steers both turbines. StopFlying brings back the stored gravity and drag. While
 * isFlying holds, the physics step calls StayAloft to keep the drone level and weightless.
 */
namespace Tinkerfield.Game.Vehicles;

// Taking off, steering the turbines and landing.
public partial class object_AirDrone
{
    private const float TurbineSpeed = 250;
    private static readonly Vector3 TurbineOutlet = new(0, -0.66f, 0);

    private int thrustSFXAudioID;
    private bool isFlying;
    private HingeJoint? leftHJ;
    private HingeJoint? rightHJ;

    public void StopFlying()
    {
        isFlying = false;
        Flight.StopEngine(ref thrustSFXAudioID);
        SetBodies(storedGravityScale, storedAngularDrag);
    }

    public void TurnOffDrone() => StopFlying();

    public override void JoyStickMovement(Vector2 movement)
    {
        if (!isFlying)
        {
            this.StartEngine(thrustSFX, ref thrustSFXAudioID);
            isFlying = true;
            SetBodies(gravityScale: 0, flyingAngularDrag);
        }

        rightBooster.OrNone()?.Steer(rightHJ, rightBoosterObject, movement);
        leftBooster.OrNone()?.Steer(leftHJ, leftBoosterObject, movement);
        SoundManager.instance.EngineAudioPitch(thrustSFXAudioID, movement.Length());
    }

    /// <summary>
    /// Letting go of the stick only rests the turbines. isFlying stays set, so the drone remains
    /// weightless until StopFlying.
    /// </summary>
    public override void JoyStickMovementEnd()
    {
        SoundManager.instance.EngineAudioPitch(thrustSFXAudioID, 0);
        rightBooster.OrNone()?.Rest(rightHJ);
        leftBooster.OrNone()?.Rest(leftHJ);
    }

    /// <summary>
    /// Stores the hinge in leftHJ or rightHJ by comparing the part with leftBoosterObject, so the
    /// two turbines must be distinct parts. The steering methods use that hinge.
    /// </summary>
    private void SetUpTurbine(component_rocketBooster? booster, object_AirDroneChildren turbine)
    {
        (turbine == leftBoosterObject ? ref leftHJ : ref rightHJ) = turbine.Get<HingeJoint>();
        booster.OrNone()?.Initialise(
            turbineEffect, trailEffect, TurbineOutlet, turbine.Owner, GetBase().Transform.Up.WithZ(), movementSpeed,
            fuelInSeconds: 0, directionalThruster: true, TurbineSpeed, createGUI: false);
    }

    /// <summary>The start of play and gravity zones give the bodies their weight back.</summary>
    private void StayAloft()
    {
        this.KeepLevel(rotationCorrectionSpeed);
        // Only the base body is checked, but if it has any weight, all members with a body are
        // made weightless again.
        if (!GameVariables.buildMode && GetBase().Get<Body>() is { GravityScale: not 0 })
            SetBodies(gravityScale: 0, flyingAngularDrag);
    }

    private void SetBodies(float gravityScale, float angularDrag)
    {
        foreach (var member in Members())
        {
            if (member.Get<Body>() is { } body)
                (body.GravityScale, body.AngularDrag) = (gravityScale, angularDrag);
        }
    }
}
