/*
 * Turns stick movement into flight by taking the weight off the bodies and steering a hinged
 * booster. The first movement starts the engine sound and sets isFlying; from then on the physics
 * step keeps the craft level until Land runs, on ground contact or deselection. Setup is put off
 * to a physics step: delayedInit starts set, OnLoad sets it again, and InitRoutine then finds the
 * booster, the weapons and the hinge.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// An armed flyer that takes off with the stick, floats without gravity and lands when it touches the ground level.
/// </summary>
[SerializeAll]
public partial class object_helicopter : tumbleToyObject, iJSSecondary
{
    private const float NozzleSpeed = 250;

    /// <summary>The most degrees of tilt at which touching the ground is a landing.</summary>
    private const float LandingTilt = 10;

    public float movementSpeed;
    public float rotationCorrectionSpeed;
    public Template? missleObject;
    public SceneObject? missleLocation;
    public SceneObject? muzzlePosition;
    public Template? bulletObject;
    [DoNotSerialize] public SceneObject? turbineEffect;
    [DoNotSerialize] public Template? trailEffect;
    [DoNotSerialize] public Vector3 trailPosition;
    [DoNotSerialize] public Sound? thrustSFX;
    private int thrustSFXAudioID;
    public tumbleGameObject thruster = null!;
    public tumbleGameObject? target;
    public float missileDelay = 0.5f;
    private float missileDelayDelta;
    public float projectileSpeed = 40;
    public float projectileExplosionPower = 200;
    [Transient] public bool isFlying;
    private component_rocketBooster? rocketBooster;
    private component_missileLauncher? missileLauncher;
    private component_bulletWeapon? bulletWeapon;
    private HingeJoint? hj;
    private bool delayedInit = true;

    public void InitRoutine()
    {
        rocketBooster = Require<component_rocketBooster>();
        // Without a thruster the booster is not initialised here, and the hinge below is null.
        if (thruster.Exists())
        {
            rocketBooster.Initialise(
                null, trailEffect, Vector3.Zero, thruster.Owner, Transform.Up.WithZ(), movementSpeed, fuelInSeconds: 0,
                directionalThruster: true, NozzleSpeed, createGUI: true);
        }

        SetUpWeapons();
        rocketBooster.isFlippedXParent = isXFlippedObject;
        hj = thruster.OrNone()?.Get<HingeJoint>();
    }

    /// <summary>A saved sound id means nothing in the game that loads it.</summary>
    public void OnLoad() => (delayedInit, thrustSFXAudioID) = (true, 0);

    public void DpadUp() => PitchInFlight(1);

    public void DpadDown() => PitchInFlight(-1);

    public override void JoyStickMovement(Vector2 movement)
    {
        // Only the first movement after a landing passes here; later ones just steer.
        if (!isFlying)
        {
            this.StartEngine(thrustSFX, ref thrustSFXAudioID);
            SetFlying(true);
        }

        rocketBooster.OrNone()?.Steer(hj, thruster, movement);
        SoundManager.instance.EngineAudioPitch(thrustSFXAudioID, movement.Length());
    }

    /// <summary>
    /// The craft stays in flight with its nozzle at rest, as isFlying is not touched here.
    /// </summary>
    public override void JoyStickMovementEnd()
    {
        SoundManager.instance.EngineAudioPitch(thrustSFXAudioID, 0);
        rocketBooster.OrNone()?.Rest(hj);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        PitchInFlight(movement.Y);
        base.SecondaryMovement(movement);
    }

    public override void OnToySelection()
    {
        base.OnToySelection();
        PerformAction.instance.actionButton.Active = false;
    }

    /// <summary>
    /// Deselecting lands the craft wherever it is, so one in mid-air gets its weight back.
    /// </summary>
    public override void OnToyDeselection()
    {
        rocketBooster.OrNone()?.Rest(hj);
        Land();
        base.OnToyDeselection();
    }

    public override void KinematicsOn()
    {
        rocketBooster.OrNone()?.KinematicsOn();
        turbineEffect.OrNone()?.Active = false;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        // isFlying outlives the pause, so a craft that was in the air goes on weightless with its
        // effect shown.
        if (isFlying)
        {
            Require<Body>().GravityScale = 0;
            turbineEffect.OrNone()?.Active = true;
        }

        bulletWeapon.OrNone()?.parentIsXFlipped = isXFlippedObject;
        PerformAction.instance.actionButton.Active = false;
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<tumbleGameObject>();

    public override void OnRemoved()
    {
        // The engine sound is known here only by its id, so it is stopped before the object goes.
        Flight.StopEngine(ref thrustSFXAudioID);
        base.OnRemoved();
    }

    protected override void OnCreated()
    {
        // The Load event makes the next physics step run InitRoutine again.
        EventManager.StartListening("Load", this, OnLoad);
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        turbineEffect.OrNone()?.Active = isFlying && !GameVariables.buildMode;
    }

    protected override void OnPhysicsStep()
    {
        if (isFlying)
        {
            this.KeepLevel(rotationCorrectionSpeed);
            missileDelayDelta += Clock.Delta;
        }

        if (delayedInit)
        {
            // Cleared before the call, so a setup that throws is not repeated on each step.
            delayedInit = false;
            InitRoutine();
        }

        base.OnPhysicsStep();
    }

    protected override void OnContactBegin(Contact collision)
    {
        // A tilt of 8 or -8 degrees lands and 12 does not. The test runs only as a contact begins,
        // so a craft that levels out while already touching stays in flight until another contact
        // begins or it is deselected.
        if (isFlying && collision.Other.Owner.Tag == "Ground" && Math.Abs(Transform.Tilt()) < LandingTilt)
            Land();
        base.OnContactBegin(collision);
    }

    /// <summary>
    /// The D-pad gives full steps of 1 or -1 and the second stick its own amount; on the ground
    /// both do nothing here.
    /// </summary>
    private void PitchInFlight(float amount)
    {
        if (isFlying)
            this.Pitch(amount * rotationCorrectionSpeed);
    }

    private void Land()
    {
        SetFlying(false);
        Flight.StopEngine(ref thrustSFXAudioID);
    }

    private void SetFlying(bool flying)
    {
        isFlying = flying;
        turbineEffect.OrNone()?.Active = flying;
        // Landing gives each body a scale of 1, whatever it had before take-off. Members without a
        // body are skipped.
        foreach (var member in Members())
            member.Get<Body>()?.GravityScale = flying ? 0 : 1;
    }
}
