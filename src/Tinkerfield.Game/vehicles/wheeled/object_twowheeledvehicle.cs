namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// A motor vehicle on wheels: the stick drives, the second stick tilts, red brakes and green boosts. This file holds
/// the settings, whose order is the file format, and the vehicle's life cycle.
/// </summary>
public partial class object_twowheeledvehicle : tumbleToyObject, iTouchActionTrigger, iJSSecondary
{
    public float accelerationSpeed;
    public float decelerationSpeed;

    /// <summary>Degrees a second of wheel spin.</summary>
    public float maxSpeed;
    public float torque;
    public float rotationTorque;
    public float reverseTorque;

    /// <summary>The impulse in each physics step of a boost.</summary>
    public float boostForce;
    public float brakingForce;

    /// <summary>Where the boost pushes, from the base and in world axes, for a vehicle facing right.</summary>
    [DoNotSerialize] public Vector3 boostPos;
    public float boostDuration;

    /// <summary>Seconds from the start of one boost to the next.</summary>
    public float boostCooldown;
    public int minRPM;

    /// <summary>The rear wheel alone is driven, and hangs on a spring.</summary>
    public bool isBike;

    /// <summary>The boost flame. A vehicle without one cannot boost.</summary>
    public SpriteAnimator? boostAnim;

    protected component_wheelMotor? wheelMotor;
    private bool delayedInit;

    /// <summary>1 facing right, -1 mirrored.</summary>
    protected int Facing => isXFlippedObject ? -1 : 1;

    public void OnLoad() => delayedInit = true;

    public override void FlipComplexObject() => CreateFlippedPrefab<object_twowheeledvehiclechildren>();

    public override SceneObject? CopyComplexObject(Vector3 position)
    {
        alreadyFlipped = false;
        return RecreateObject<object_twowheeledvehiclechildren>(false, position);
    }

    public override void CopyAttributes(tumbleGameObject newObject)
    {
        if (newObject.Get<object_twowheeledvehicle>() is { } twin)
            (twin.torque, twin.maxSpeed) = (torque, maxSpeed);
    }

    public override void KinematicsOn()
    {
        base.KinematicsOn();
        engineSound.OrNone()?.Revolutions = 0;
        SilenceEngine();
    }

    public override void KinematicsOff(bool start)
    {
        ApplySuspension(); // The engine's loops are effects, which the sound player gives the effects volume.
        base.KinematicsOff(start);
    }

    public override void OnToySelection()
    {
        if (engineSound.Exists() && !TutorialPlayer.instance.tutorialInProgress)
            (engineSound.Enabled, engineSound.Revolutions) = (true, minRPM);
        base.OnToySelection();
    }

    public override void OnToyDeselection()
    {
        SilenceEngine();
        base.OnToyDeselection();
    }

    public override void OnRemoved()
    {
        SilenceEngine();
        base.OnRemoved();
    }

    protected override void OnCreated()
    {
        EventManager.StartListening("Load", this, OnLoad);
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        InitRoutine();
        if (isParent)
            engineSound = baseObject.GetInTree<EngineSound>();
        SilenceEngine();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameVariables.buildMode)
            SilenceEngine();
        else
            SlowEngine(torque);
    }

    protected override void OnPhysicsStep()
    {
        if (boostOn)
            Boost();
        if (!canBoost)
            CoolDown();
        if (delayedInit)
        {
            InitRoutine();
            delayedInit = false;
        }

        base.OnPhysicsStep();
    }
}
