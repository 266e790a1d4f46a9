/*
 * Adds a throwing arm to the wheeled vehicle. The buttons load a rock or run the arm's hinge at
 * release speed, and the stick runs the same hinge in proportion to its tilt; each handler then
 * passes the input on to the base class, so the vehicle gets it as well. objectIsCreated and its
 * clock, which OnFrame advances, limit how often a rock can be loaded.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>A wheeled catapult: the stick winds its arm, green loads a rock and yellow lets fly.</summary>
public class object_catapult : object_twowheeledvehicle
{
    private const float CreateNewDelay = 1;

    /// <summary>The arm's speed at full stick; the mirrored catapult has the opposite sign.</summary>
    public float downTriggerSpeed;

    public float upReleaseSpeed;
    public SceneObject catapultArm = null!;
    public float armTorque;
    public HingeJoint? catapultJoint;
    [DoNotSerialize] public SceneObject? rockSpawnLocation;
    [DoNotSerialize] public Template? objectToSpawn;
    [DoNotSerialize] public Sound? releaseSound;

    private bool objectIsCreated;
    private float createNewDelayDelta;

    public void SpawnRock()
    {
        // The flag keeps further presses from piling up rocks until OnFrame clears it.
        if (objectIsCreated || rockSpawnLocation.IsNone() || objectToSpawn is null)
            return;

        InstantiationManager.Instance.CreateNewObject(
            rockSpawnLocation.Transform.Position, objectToSpawn, false, false, true);
        objectIsCreated = true;
    }

    public void ReleaseArm()
    {
        var speed = upReleaseSpeed * Facing;
        // After a first press the motor already has the release speed, so further presses stay
        // silent until something changes that speed.
        if (catapultJoint.Exists() && catapultJoint.Motor.Speed != speed)
            SoundManager.instance.PlaySpatialisedSFX(releaseSound, catapultJoint.Transform);

        catapultJoint.RunMotor(speed, armTorque);
    }

    public void ResetMotorSpeed() => catapultJoint.SetMotorSpeed(0);

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Green)
            SpawnRock();
        else if (buttonColor == ButtonColor.Yellow)
            ReleaseArm();

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void JoyStickMovement(Vector2 movement)
    {
        // A stick at -1 with a downTriggerSpeed of 60 gives 60. The field already carries the
        // mirrored sign, so Facing is not applied as it is in ReleaseArm.
        catapultJoint.RunMotor(-movement.Y * downTriggerSpeed, armTorque);
        base.JoyStickMovement(movement);
    }

    public override void JoyStickMovementEnd()
    {
        ResetMotorSpeed();
        base.JoyStickMovementEnd();
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<object_catapultChildren>();

    public override void RecreateComplexObject() => RecreateObject<object_catapultChildren>(true, Transform.Position3);

    public override void CopyAttributes(tumbleGameObject newObject)
    {
        if (newObject is object_catapult copy)
            (copy.armTorque, copy.upReleaseSpeed) = (armTorque, upReleaseSpeed);
    }

    protected override void OnFirstFrame()
    {
        catapultJoint = catapultArm.OrNone()?.Get<HingeJoint>();
        base.OnFirstFrame();
        this.BindSlider("Catapult Torque", armTorque, value => armTorque = value);
        this.BindSlider("Arm Speed", upReleaseSpeed, value => upReleaseSpeed = value);
    }

    protected override void OnFrame()
    {
        // The clock moves only in play and after a rock was loaded, because the addition is not
        // reached otherwise. After one second both values are reset and green works again.
        if (!GameVariables.buildMode && objectIsCreated && (createNewDelayDelta += Clock.Delta) >= CreateNewDelay)
            (objectIsCreated, createNewDelayDelta) = (false, 0);

        base.OnFrame();
    }
}
