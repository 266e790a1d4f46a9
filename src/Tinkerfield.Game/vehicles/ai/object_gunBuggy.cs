/*
 * Switches one built-in gun between player control and automatic fire. InitRoutine fetches and
 * initialises the gun, and the input handlers pass the yellow button and the secondary stick on to
 * it. While the toy is not selected, every physics step outside build mode sets the gun to target
 * and fire by itself; selecting the toy clears that targeting and leaves the gun to the handlers.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>A vehicle with a built-in gun, which its AI works until the player takes over.</summary>
public class object_gunBuggy : object_twowheeledvehicle
{
    [DoNotSerialize] public SceneObject? muzzle;
    [DoNotSerialize] public AutoHinge? mountingHinge;
    [DoNotSerialize] public Template? bullet;
    [DoNotSerialize] public Template? muzzleFlash;
    [DoNotSerialize] public Sound? mountSound;
    [DoNotSerialize] public float velocity;
    [DoNotSerialize] public int bulletsPerBurst;
    [DoNotSerialize] public float reloadTime;
    [DoNotSerialize] public float maxRange;
    [DoNotSerialize] public float minRange;

    /// <summary>
    /// Null until InitRoutine has run, which is why the handlers and the physics step check it
    /// before use.
    /// </summary>
    private component_bulletWeapon? gun;
    private LoopingSound mountMotor;

    public override void InitRoutine()
    {
        gun = Require<component_bulletWeapon>();
        gun.Initialise(muzzle, bullet, velocity, bulletsPerBurst, reloadTime, maxRange, minRange, muzzleFlash);
        gun.HideAutoTargettingOptions();

        // The AI finds its weapons among the connected objects, which a load empties.
        if (!connectedObjects.Contains(this))
            AddConnectedObject(this);
        base.InitRoutine();
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Yellow)
            gun.OrNone()?.StartFiring(muzzle);
        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Yellow)
            gun.OrNone()?.StopFiring();
        base.HandleActionButtonUp(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // The sound needs sideways movement, but the rotator gets every value, so a stick back at
        // zero passes on a rotation of 0.
        if (movement.X != 0)
            mountMotor.StartHydraulics(mountSound, this);
        gun.OrNone()?.Rotator.OrNone()?.ManualRotation(movement.X * Facing);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        mountMotor.Stop();
        gun.OrNone()?.Rotator.OrNone()?.StopManualRotation();
        base.SecondaryMovementEnd();
    }

    public override void OnToySelection()
    {
        // This lasts because the physics step sets the flags only while the toy is not selected.
        if (gun.Exists())
            gun.autoTargetting = gun.requiresLOS = gun.triggered = false;
        base.OnToySelection();
    }

    protected override void OnPhysicsStep()
    {
        if (!GameVariables.buildMode && gun.Exists())
        {
            // Repeated each step so that the rotator and the gun follow the vehicle when it is
            // flipped.
            gun.Rotator.OrNone()?.SetRotationProperties(mountingHinge, muzzle, !isXFlippedObject, setRotateOn: true);
            gun.parentIsXFlipped = isXFlippedObject;
            if (!isSelectedToy)
                gun.autoTargetting = gun.fireIfInRange = gun.triggered = true;
        }

        base.OnPhysicsStep();
    }
}
