/*
 * Connects a charging cannon to a motorised arm and runs it in one of two ways. Under a player,
 * red starts and ends the charge and the second stick turns the arm; otherwise each physics step
 * in play swings the arm towards returnedTarget and fires once Aim.Swing agrees. SetUpCannon must
 * first find the cannon, the hinge and the range sensor, which happens in a late frame once the
 * arm exists. KinematicsOn and KinematicsOff stop and restart the sensing and move the cog between
 * base and arm.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>A charging cannon on an arm, which aims and fires by itself while nobody controls it.</summary>
public class object_objectCannon : tumbleToyObject, iHasTrigger, iJSSecondary
{
    private const float SensorPeriod = 1;

    public tumbleGameObject arm = null!;
    public float fireDelay;
    public float firePowerupLength = 4;
    public float cannonForce;
    public float kickBackForceDivisor = 4;
    public float kickBackForce;
    public Template? defaultProjectile;
    public bool isRagdollCannon;

    /// <summary>The muzzle, on the arm.</summary>
    public SceneObject armFiringPos = null!;

    /// <summary>The point on the base that follows the muzzle, and from which shots leave.</summary>
    public SceneObject localFiringPos = null!;

    public float maxRange;
    public float armMotorSpeed;

    /// <summary>A gear that turns with the arm in play.</summary>
    public SceneObject? cog;

    public List<SceneObject> statusLights = [];
    public bool canChangeProjectile = true;
    public SpriteAnimator? muzzleFlashAnim;

    protected component_projectileCannon? cannon;
    protected bool delayedInit;

    private component_proximityDetection? proximityDetection;
    private HingeJoint? hinge;
    private Routine? sensing;

    public virtual void FireCannon() => cannon.OrNone()?.Fire();

    public void StartTriggerAction()
    {
        if (cannon.IsNone() || armFiringPos.IsNone())
            return;

        // Shots leave from localFiringPos, so it is moved to the muzzle before the charge starts;
        // OnPhysicsStep keeps it there while the arm turns.
        localFiringPos.Transform.Position = armFiringPos.Transform.Position;
        cannon.LocalFiringPositionTransform = localFiringPos.Transform;
        // The argument sends shots along the arm's right axis; Shoot turns this round for a
        // mirrored cannon.
        cannon.PowerUp(true);
    }

    public void StopTriggerAction() => cannon.OrNone()?.CompletePowerUp();

    public void StartSecondaryTriggerAction() { }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            StartTriggerAction();

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            StopTriggerAction();

        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // A stick at 1 with an armMotorSpeed of 50 gives -50, or 50 on the mirrored cannon.
        hinge.SetMotorSpeed(movement.Y * (isXFlippedObject ? armMotorSpeed : -armMotorSpeed));
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        hinge.SetMotorSpeed(0);
        base.SecondaryMovementEnd();
    }

    public override void OnSelection()
    {
        // RunByItself turns analog force off, so selecting the cannon brings charging back.
        cannon.OrNone()?.UseAnalogFiringForce = true;
        base.OnSelection();
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<object_objectCannonChildren>();

    public override void CopyAttributes(tumbleGameObject newObject)
    {
        if (newObject is object_objectCannon copy)
            (copy.cannonForce, copy.defaultProjectile) = (cannonForce, defaultProjectile);
    }

    public override void KinematicsOn()
    {
        sensing?.Stop();
        // The cog is fixed to the base here, until KinematicsOff ties it to the arm again.
        cog.OrNone()?.Require<FixedJoint>().ConnectedBody = baseObject.Get<Body>();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        // Before the set-up there is no sensor and this starts nothing; SetUpCannon then starts
        // the sensing itself if play is already on.
        StartSensing();
        base.KinematicsOff(start);
        cog.OrNone()?.Require<FixedJoint>().ConnectedBody = arm.OrNone()?.Get<Body>();
    }

    protected override void OnFirstFrame()
    {
        delayedInit = true;
        base.OnFirstFrame();
    }

    protected override void OnLateFrame()
    {
        // While the arm is missing delayedInit stays set, and the set-up is tried again in the
        // next late frame.
        if (delayedInit && arm.Exists())
            SetUpCannon();

        base.OnLateFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (armFiringPos.Exists())
            localFiringPos.Transform.Position = armFiringPos.Transform.Position;

        if (!isSelectedToy && cannon.Exists() && hinge.Exists())
            RunByItself(cannon, hinge);

        base.OnPhysicsStep();
    }

    private void SetUpCannon()
    {
        cannon = GetInTree<component_projectileCannon>()!;
        cannon.Initialise(
            arm.Transform, arm.Transform, fireDelay, defaultProjectile, canChangeProjectile, isRagdollCannon);
        cannon.MuzzleFlashAnim = muzzleFlashAnim;
        hinge = arm.Get<HingeJoint>();
        proximityDetection = Require<component_proximityDetection>();

        // A range that the player has set outlasts a copy and a load.
        var range = proximityDetection.initialised ? proximityDetection.trackingRange : maxRange;
        proximityDetection.Initialise(baseObject, range, true);
        delayedInit = false;
        if (!GameVariables.buildMode)
            StartSensing();
    }

    private void StartSensing()
    {
        // Stopping the old routine first keeps two from running at once.
        sensing?.Stop();
        if (proximityDetection.Exists())
            sensing = StartRoutine(ClosestObjectInRange(proximityDetection, SensorPeriod));
    }

    private void RunByItself(component_projectileCannon weapon, HingeJoint armHinge)
    {
        if (returnedTarget.IsNone() || GameVariables.buildMode)
        {
            // Losing the target counts as letting go of the button. CompletePowerUp acts only if
            // poweringUp is set, so repeating it in each step asks for no further shots.
            weapon.CompletePowerUp();
            armHinge.UseMotor = true;
            return;
        }

        // With analog force off the cannon fires at full force as soon as fireDelay allows,
        // instead of charging first.
        weapon.UseAnalogFiringForce = false;
        var sight = armFiringPos.Transform;
        var heading = returnedTarget.Transform.Position - sight.Position;
        // This may repeat in each step while the aim holds, since PowerUp does not restart a
        // charge that is under way.
        if (Aim.Swing(armHinge, sight, heading, armMotorSpeed, isXFlippedObject))
            StartTriggerAction();
    }
}
