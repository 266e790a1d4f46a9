/*
 * Passes trigger calls and colour-button presses to a component_projectileCannon, where a press
 * starts the charge and the release completes it. OnFirstFrame finds that component and gives it
 * the weapon's settings. Until then projectileCannon may be null, and the trigger methods then do
 * nothing.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>A hand-held cannon, which any colour button or a wire charges and fires.</summary>
public class object_projectileWeapon : tumbleToyObject, iHasTrigger
{
    public component_projectileCannon? projectileCannon;
    public Template? projectileObject;
    public SceneObject muzzlePos = null!;
    public float fireDelay;
    public SpriteAnimator? muzzleFlashAnim;
    public bool canChangeProjectile;

    /// <summary>Whether a new weapon charges; from then on its cannon holds the setting.</summary>
    public bool analogFiring;

    public bool isRagdollCannon;

    public virtual void StartTriggerAction()
    {
        // Set at each press, before the charge starts, so that the cannon works from the present
        // muzzle.
        projectileCannon.OrNone()?.LocalFiringPositionTransform = muzzlePos.Transform;
        projectileCannon.OrNone()?.PowerUp(true);
    }

    public void StopTriggerAction() => projectileCannon.OrNone()?.CompletePowerUp();

    public void StartSecondaryTriggerAction() { }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor.IsColour())
            StartTriggerAction();

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor.IsColour())
            StopTriggerAction();

        base.HandleActionButtonUp(buttonColor);
    }

    protected override void OnFirstFrame()
    {
        hideJoystick = true;
        projectileCannon = Require<component_projectileCannon>();
        base.OnFirstFrame();
        // Comes before Initialise, while the flag still tells a new cannon from one already set
        // up, whose own choice must not be overwritten.
        if (!projectileCannon.initialised)
            projectileCannon.UseAnalogFiringForce = analogFiring;

        projectileCannon.Initialise(
            muzzlePos.Transform, Transform, fireDelay, projectileObject, canChangeProjectile, isRagdollCannon);
        projectileCannon.MuzzleFlashAnim = muzzleFlashAnim;
    }
}
