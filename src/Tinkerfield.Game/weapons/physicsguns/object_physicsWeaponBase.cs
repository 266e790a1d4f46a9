/*
 * Turns button and stick input into calls that a gun can override or inherit. Colour buttons lead
 * to StartTriggerAction and StopTriggerAction, which do nothing until a derived gun overrides
 * them, while the second stick drives the rotator. Aimer fetches that rotator, and stick input is
 * ignored until it has run.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Weapons;

/// <summary>A gun that fires a physics effect: any colour fires, and the second stick turns it.</summary>
public class object_physicsWeaponBase : tumbleToyObject, iHasTrigger, iJSSecondary
{
    public SceneObject localMuzzlePos = null!;
    public AutoHinge? mountingHinge;

    private component_rotateJointToTarget? rotatorComponent;

    /// <summary>1, or -1 for a mirrored gun, which fires against its right axis.</summary>
    protected int Facing => isXFlippedObject ? -1 : 1;

    public virtual void StartTriggerAction() { }

    public virtual void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor.IsColour())
            StartTriggerAction();

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        // Letting go of any colour button ends the trigger action, even if another one is still
        // down.
        if (buttonColor.IsColour())
            StopTriggerAction();

        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // A mirrored gun turns the other way for the same stick: 0.5 becomes -0.5.
        rotatorComponent.OrNone()?.ManualRotation(movement.X * Facing);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        rotatorComponent.OrNone()?.StopManualRotation();
        base.SecondaryMovementEnd();
    }

    public override void KinematicsOff(bool start)
    {
        Aimer().SetRotationProperties(mountingHinge, localMuzzlePos, !isXFlippedObject, true);
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        Aimer();
        base.OnFirstFrame();
    }

    /// <summary>
    /// Initialise comes before Rotator is read. Both OnFirstFrame and KinematicsOff call this, so
    /// neither depends on the other having run first.
    /// </summary>
    private component_rotateJointToTarget Aimer()
    {
        var physicsWeapon = Require<component_physicsWeapon>();
        physicsWeapon.Initialise();
        return rotatorComponent = physicsWeapon.Rotator!;
    }
}
