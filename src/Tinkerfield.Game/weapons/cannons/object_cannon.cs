/*
 * Fires by creating a new cannonBall at the nozzle and giving its body one force along the arm,
 * with no charging. The red button leads to StartTriggerAction, while the stick runs the motor of
 * the arm's hinge, which OnFirstFrame looks up. The panel rows write the force and the trail
 * setting straight into the fields, so the next shot uses them.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>A field cannon: red fires a cannonball, and the stick raises and lowers the barrel.</summary>
public class object_cannon : tumbleToyObject, iHasTrigger
{
    public Template? cannonBall;
    public float fireDelay;
    public float cannonForce;

    /// <summary>Degrees a second; negative on the mirrored cannon.</summary>
    public float armSpeed;

    public Sound? firingSound;
    public float kickBackForceDivisor = 4;
    public float kickBackForce;
    public SpriteAnimator? muzzleFlashAnim;
    public SceneObject cannonArm = null!;
    public SceneObject cannonNozzleLocation = null!;
    [SerializeThis, Authored] private bool cannonballHasTrail;
    public float torque;

    private HingeJoint? cannonJoint;

    public void StartTriggerAction()
    {
        // The arm gives the shot its direction and the collider to ignore, so there is no shot
        // without an active one.
        if (cannonBall.OfKind<tumbleGameObject>() is not { } kind || cannonArm.IsNone() || !cannonArm.Active)
            return;

        var ball = kind
            .Instantiate(cannonNozzleLocation.Transform.Position, 0, EnterBuildMode.instance.gameObjectParent)
            .Require<tumbleGameObject>();
        // The ball starts at the nozzle, where it could otherwise strike the barrel.
        SetIgnored(cannonArm.Get<Collider>(), ball.Get<Collider>(), true);
        if (cannonballHasTrail)
            ball.ToggleShowTrailEffect(true);

        muzzleFlashAnim.OrNone()?.SetTrigger("Fire");
        SoundManager.instance.PlaySimpleSFX(firingSound);
        // The mirrored cannon shoots against its arm's right axis, so a force of 5000 becomes
        // -5000.
        ball.Get<Body>()?.AddForce(cannonArm.Transform.Right * (isXFlippedObject ? -cannonForce : cannonForce));
    }

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            StartTriggerAction();

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void JoyStickMovement(Vector2 movement)
    {
        // A stick at 0.5 with an armSpeed of 40 asks for a speed of -20.
        cannonJoint.RunMotor(-movement.Y * armSpeed, torque);
        base.JoyStickMovement(movement);
    }

    public override void JoyStickMovementEnd()
    {
        // Without this the motor would keep the last speed after the stick is let go.
        cannonJoint.SetMotorSpeed(0);
        base.JoyStickMovementEnd();
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<object_cannonChildren>();

    protected override void OnFirstFrame()
    {
        this.BindSlider("Cannon Power", cannonForce, value => cannonForce = value);
        this.BindCheckBox("Cannonball shows trail", cannonballHasTrail, isOn => cannonballHasTrail = isOn);
        cannonJoint = cannonArm.OrNone()?.Get<HingeJoint>();
        base.OnFirstFrame();
    }
}
