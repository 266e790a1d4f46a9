/*
 * Runs a turret that finds targets, aims and fires without the player. The first frame sets up the
 * launcher, if there is an arm, and the sensor, whose routine runs during play. Each physics step
 * Defend reads returnedTarget, swings the arm toward it and asks the launcher to fire once
 * Aim.Swing returns true. The launcher's own delay sets the pace of fire.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>A surface-to-air turret, which swings its arm toward what its sensor finds and fires missiles.</summary>
public class object_SAMparent : tumbleGameObject
{
    public float maxRange;
    [DoNotSerialize] public SceneObject arm = null!;

    /// <summary>On the arm; its right axis is the aim.</summary>
    [DoNotSerialize] public SceneObject turretPoint = null!;

    /// <summary>The point on the base that follows the turret point, and from which missiles leave.</summary>
    [DoNotSerialize] public SceneObject turretPointTracker = null!;

    public Vector2 heading;
    public float armMotorSpeed;
    public float missileFireDelay;
    [DoNotSerialize] public Template? missileObject;
    public float projectileSpeed = 40;
    public float projectileExplosionPower = 200;

    private HingeJoint? hinge;
    private component_missileLauncher? missileLauncher;
    private component_proximityDetection? proximityDetection;
    private Routine? sensing;

    public override void FlipComplexObject() => CreateFlippedPrefab<object_SAMchildren>();

    public override void RecreateComplexObject() => RecreateObject<object_SAMchildren>(true, Transform.Position3);

    public override void KinematicsOn()
    {
        sensing?.Stop();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        StartSensing();
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        // Without an arm there is no hinge and no launcher, and the physics step then skips
        // Defend.
        if (arm.Exists())
            SetUpLauncher();

        SetUpSensor();
        initialised = true;
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (hinge.Exists() && hinge.Owner.ActiveInScene && missileLauncher.Exists())
            Defend(hinge, missileLauncher);

        base.OnPhysicsStep();
    }

    private void SetUpLauncher()
    {
        hinge = arm.Get<HingeJoint>();
        missileLauncher = Require<component_missileLauncher>();
        // The arm is passed as the carrier, so missiles take their angle from it and not from the
        // base.
        missileLauncher.Initialize(
            missileObject, missileFireDelay, arm.Require<tumbleGameObject>(), turretPoint.Transform,
            defaultMaxRange: 50, defaultMinRange: 5);
        // Has to follow Initialize, since the range sliders it hides are found there.
        missileLauncher.PermanentHideGuiObjects();
    }

    private void SetUpSensor()
    {
        proximityDetection = Require<component_proximityDetection>();
        // A turret set up earlier keeps its sensor's range; a new one starts from maxRange.
        // OnFirstFrame sets the flag only after this check.
        if (initialised)
        {
            proximityDetection.Initialise(baseObject, proximityDetection.trackingRange, true);
        }
        else
        {
            proximityDetection.Initialise(
                baseObject, maxRange, trackSelectedToy: true, trackAllToys: false, trackRagdolls: false,
                trackScenarioObjects: false, trackAllObjects: false, createGUI: true);
        }

        // If play began before this frame, KinematicsOff found no sensor and started nothing.
        if (!GameVariables.buildMode)
            StartSensing();
    }

    private void StartSensing()
    {
        sensing?.Stop();
        if (proximityDetection.Exists())
            sensing = StartRoutine(ClosestObjectInRange(proximityDetection, GameVariables.proximitySensorUpdateTime));
    }

    private void Defend(HingeJoint armHinge, component_missileLauncher launcher)
    {
        // Done before the return below, so the tracker also follows the arm in build mode and when
        // there is no target.
        turretPointTracker.Transform.Position = turretPoint.Transform.Position;
        armHinge.UseMotor = true;
        if (returnedTarget.IsNone() || GameVariables.buildMode)
            return;

        heading = returnedTarget.Transform.Position - turretPoint.Transform.Position;
        if (!Aim.Swing(armHinge, turretPoint.Transform, heading, armMotorSpeed, isXFlippedObject))
            return;

        // The target must be in place first, because FireMissile reads it. The call is repeated
        // each step while aimed; with a delay of 2, about one missile leaves every two seconds.
        launcher.rangedWeaponTarget = returnedTarget;
        launcher.FireMissile(turretPointTracker.Transform);
    }
}
