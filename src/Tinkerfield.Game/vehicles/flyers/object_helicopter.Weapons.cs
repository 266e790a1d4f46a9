/*
 * Arms the helicopter from two optional components that SetUpWeapons looks up and configures.
 * Button presses then reach them: Red goes through StartTouchAction, which limits the rate of
 * missiles, and Yellow starts the gun. The limit rests on missileDelayDelta, which the physics
 * step raises only in flight and a launch sets back to zero.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

// Missiles on Red and the gun on Yellow.
public partial class object_helicopter
{
    private const float MissileMaxRange = 50, MissileMinRange = 5;
    private const float BulletVelocity = 2500, GunReloadTime = 50, GunMaxRange = 20, GunMinRange = 1;
    private const int BulletsPerBurst = 4;

    public void FireMissile()
    {
        target = TouchController.Instance.lastObjectSelected.OrNone();
        missileLauncher.OrNone()?.AttackTarget(currentAttackTarget);
    }

    /// <summary>Fires a missile, unless the last one left too short a flight ago.</summary>
    public void StartTouchAction()
    {
        // With a delay of 0.5, a press after 0.3 seconds of flight does nothing. Time on the
        // ground does not count, so the first missile also needs that much flight.
        if (missileDelayDelta < missileDelay)
            return;

        FireMissile();
        missileDelayDelta = 0;
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        base.HandleActionButtonPressed(buttonColor);
        if (buttonColor == ButtonColor.Red)
            StartTouchAction();
        else if (buttonColor == ButtonColor.Yellow && muzzlePosition.Exists())
            bulletWeapon.OrNone()?.StartFiring(muzzlePosition);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        base.HandleActionButtonUp(buttonColor);
        // Releasing a button of any colour stops both weapons.
        bulletWeapon.OrNone()?.StopFiring();
        missileLauncher.OrNone()?.StopAttack();
    }

    private void SetUpWeapons()
    {
        (missileLauncher, bulletWeapon) = (Get<component_missileLauncher>(), Get<component_bulletWeapon>());
        if (missileLauncher.Exists())
        {
            // A helicopter with a launcher must have missleLocation set, since its Transform is
            // read without a check.
            missileLauncher.Initialize(
                missleObject, missileDelay, this, missleLocation!.Transform, MissileMaxRange, MissileMinRange);
            missileLauncher.PermanentHideGuiObjects();
        }

        if (bulletWeapon.Exists())
        {
            bulletWeapon.Initialise(
                muzzlePosition, bulletObject, BulletVelocity, BulletsPerBurst, GunReloadTime, GunMaxRange,
                GunMinRange, null);
            bulletWeapon.PermanentHideGuiObjects();
            bulletWeapon.HideAutoTargettingOptions();
        }
    }
}
